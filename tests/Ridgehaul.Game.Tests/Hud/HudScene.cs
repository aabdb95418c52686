/*
 * Base for HUD tests: its constructor starts a game in the Drive scene, which Build fills, and
 * plays one frame, so Hud and Quests are set before a test body runs. The empty Elsewhere scene is
 * there for tests that leave.
 */
namespace Ridgehaul.Game.Tests;

/// <summary>The driving HUD over flat ground, with a new player's save.</summary>
public abstract class HudScene : IDisposable
{
    protected HudScene() => Game = new TestGame([new("Drive", Build), new("Elsewhere", _ => { })]).Frames(1);

    protected TestGame Game { get; }
    protected DrivingHud Hud { get; private set; } = null!;
    protected QuestManager Quests { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Build(SceneObject root)
    {
        new SplashManager { vehicleLength = Fleet.HighestId }.PrepareSave();
        root.AddChild(new TestGround(2000, 2000, CellSize: 50).Build());
        Hud = new DrivingHud(root, root.AddInterfaceSounds());
        Quests = Hud.AddQuests(root);
    }
}
