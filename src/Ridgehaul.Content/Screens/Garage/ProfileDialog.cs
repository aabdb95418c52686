/*
 * Builds the dialog that shows the player's name and level, takes a new name and offers a level
 * for blueprints. It adds its own PlayerProfile to the object that owns the levels component, so
 * that component must already be attached. It also gives the levels component the offer's caption,
 * its button and the dialog itself. Open refreshes the contents before showing them.
 */
namespace Ridgehaul.Content;

/// <summary>The player's name and level, and the offer of a level for blueprints.</summary>
internal sealed class ProfileDialog
{
    private readonly PlayerProfile _profile;

    public ProfileDialog(PlayerXpAndLevel levels, Action renamed)
    {
        var driver = Row(
            Emblem(Icons.Profile, Theme.Amber, 170),
            Column(
                Headline(size: 60).Left().Tall(72).As(out var name),
                Heading(size: 34).Tinted(Theme.Experience).Left().As(out var level),
                LevelBar(out var current, out var bar, out var next)).Spaced(6).Growing()).Spaced(30);
        var field = TextBox("Your name");
        var offer = Card(
            Emblem(Icons.Experience, Theme.Experience),
            Column(Heading("Skip ahead a level").Left(), Caption().Left().As(out var left)).Spaced(2).Tall(72).Growing(),
            BlueprintTag(Figure($"{PlayerXpAndLevel.LevelPriceInBlueprints}", 44)),
            AmberButton("Buy a level", Icons.Up, levels.UpgradeLevelByBlueprints).As(out var buy)).AsRow().Spaced(24);
        Root = Dialog(
            Header("Driver profile", Icons.Profile, () => Root!.SetActive(false), closesOnEnter: true), width: 980,
            driver,
            Row(Symbol(Icons.Edit, 40, Theme.Muted), field.Growing()),
            offer);

        (levels.upgradeLeftText, levels.upgradeButton, levels.LevelUpgradePanel) = (left, buy, Root);
        // Separate from the profile behind the header's badge: this one writes to the dialog's
        // labels and also has the text box as its NameInput.
        _profile = levels.Owner.Add(new PlayerProfile
        {
            playerXpAndLevel = levels,
            playerName = name,
            LevelText = level,
            currentLevel = current,
            nextLevel = next,
            LevelSlider = bar,
            NameInput = field,
        });

        // The dialog's profile is updated first, then the caller is told. The other way round, the
        // badge would read the data from before the change.
        field.Submitted += () =>
        {
            _profile.UpdateProfile();
            renamed();
        };
    }

    public Widget Root { get; }

    /// <summary>
    /// Root was handed over as LevelUpgradePanel, so the toggle may switch it on or off. Activating
    /// Root last leaves the dialog open either way.
    /// </summary>
    public void Open()
    {
        _profile.InitializePlayerData();
        _profile.UpdatePlayerXP();
        _profile.playerXpAndLevel.ToggleLevelUpgradePanel();
        Root.SetActive(true);
    }
}
