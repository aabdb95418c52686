/*
 * Builds the menu's header, with the profile badge on one side and the balances on the other,
 * along with the level-up notice and the profile dialog. The components that fill them sit on a
 * "Progress" object. Root is left for the caller to place, while the notice and the dialog go into
 * a layer here. Order matters: Levels comes first, as the dialog and the badge's profile are both
 * built on it.
 */
namespace Ridgehaul.Content;

/// <summary>Who is playing and what they can spend, either side of the advert banner, and the profile behind the name.</summary>
internal sealed class MenuHeader
{
    public MenuHeader(SceneObject root, InGameSoundManager sounds)
    {
        var progress = root.AddChild("Progress");
        var balances = Balances(out var money, out var blueprints).At(Anchor.TopRight, -Theme.Edge, -Theme.Edge);
        progress.Add(new PlayerEconomyManager { moneyText = money, blueprintText = blueprints, isInGame = false, sfx = sounds });
        Levels = progress.Add(new PlayerXpAndLevel { isInGame = false });

        // The dialog has a PlayerProfile of its own, so after a rename the badge's one has to read
        // the data again. Levels.playerProfile is still null here and is set below, before a
        // rename can happen.
        var dialog = new ProfileDialog(Levels, renamed: () => Levels.playerProfile!.InitializePlayerData());
        var badge = BareButton("Profile", Theme.Panel, dialog.Open).AsRow().Padded(14, 6).Sized(470, 84).Holding(
            Emblem(Icons.Profile, Theme.Amber, 60),
            Column(
                Row(Heading(size: 28).Left().Growing().As(out var name), Caption().Tinted(Theme.Experience).As(out var level)),
                LevelBar(out var current, out var bar, out var next)).Spaced(0).Growing());
        Levels.playerProfile = progress.Add(new PlayerProfile
        {
            playerXpAndLevel = Levels,
            playerName = name,
            LevelText = level,
            currentLevel = current,
            nextLevel = next,
            LevelSlider = bar,
        });

        // The badge sits 6 units nearer the top edge than the balances do.
        Root = Group(badge.At(Anchor.TopLeft, Theme.Edge, -Theme.Edge + 6), balances);
        LevelUp = Panel(Row(Symbol(Icons.Experience, 64, Theme.Experience)), LevelUpNumber, LevelUpCaption)
            .Wide(380).Spaced(0).At(Anchor.Centre, 0, 220).Popping().Hidden();
        root.AddChild(Layer("Profile", SortOrders.Dialogs, LevelUp, dialog.Root));
    }

    public Widget Root { get; }
    public PlayerXpAndLevel Levels { get; }
    public Widget LevelUp { get; }
    public Label LevelUpNumber { get; } = Headline(size: 170).Tinted(Theme.Experience);
    public Label LevelUpCaption { get; } = Headline("Level up", 52);
}
