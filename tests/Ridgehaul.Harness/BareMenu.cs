namespace Ridgehaul.Harness;

/// <summary>The real first start, then a bare menu that holds only the economy and the services' panels.</summary>
public static class BareMenu
{
    public const string FreeRewards = "Open rewards";
    public const string Cloud = "Open cloud";

    /// <summary>Not yet started, so that a test can set it up.</summary>
    public static TestGame NewGame() =>
        new([SceneList.All[0], new(SceneNames.Tutorial, Build), new(SceneNames.Garage, Build)]);

    /// <summary>Plays through the title, and on until the services have answered.</summary>
    public static TestGame ToBareMenu(this TestGame game) =>
        game.Frames(1).Until(() => Scenes.CurrentName != SceneNames.FirstStart).Settle();

    public static TestGame Settle(this TestGame game) => game.Frames(10);

    private static void Build(SceneObject root)
    {
        root.Add(new PlayerEconomyManager { moneyText = Ui.Figure(), blueprintText = Ui.Figure(), isInGame = false });
        var rewards = root.AddFreeRewards(root.AddMenuAdverts());
        var cloud = root.AddCloudSave();
        root.AddChild(Ui.Layer("Menu", SortOrders.Hud, Poster.Build(), Ui.Row(
            Ui.Button(FreeRewards, Icons.Gift, () => rewards.SetActive(true)),
            Ui.Button(Cloud, Icons.Cloud, () => cloud.SetActive(true))).At(Anchor.Bottom, 0, Theme.Edge)));
    }
}
