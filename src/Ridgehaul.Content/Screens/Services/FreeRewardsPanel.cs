/*
 * Builds the dialog of three offers, with a row of web links under them, and the EarnFreeMoney
 * component that carries the offers out. The offer buttons are made first and call the component
 * through a holder; the component is then made with those same buttons and the caller's advert
 * controller. The link buttons go straight to static methods and need no component.
 */
extern alias IconPack;

using IconPack::Material.Icons;

namespace Ridgehaul.Content;

/// <summary>What the player can have for watching an advert.</summary>
public static class FreeRewardsPanel
{
    /// <summary>Returns the hidden dialog, for a menu button to show.</summary>
    public static SceneObject AddFreeRewards(this SceneObject root, AdvertController adverts)
    {
        // Empty while the dialog is being built, so the buttons may read it only from inside their
        // click handlers.
        var rewards = new Later<EarnFreeMoney>();
        var dialog = new Later<Image>();
        // This text and the amounts on the cards come from EarnFreeMoney's own values, so a change
        // there also changes what is promised here.
        var limit = $"Up to {EarnFreeMoney.TimesPerRun} each time you play";
        dialog.Set(Dialog(
            Header("Free rewards", Icons.Gift, () => dialog.Value.SetActive(false), closesOnEnter: true), width: 1240,
            Grid(3,
                Offer(Icons.Money, Theme.Money, $"${EarnFreeMoney.FreeMoney}", "Money", limit,
                    AmberButton("Watch advert", Icons.Advert, () => rewards.Value.EarnFreeMoneyRewardedAd())
                        .Named("Free money").As(out var money)),
                Offer(Icons.Blueprint, Theme.Blueprint, $"+{EarnFreeMoney.FreeBlueprints}", "Blueprints", limit,
                    AmberButton("Watch advert", Icons.Advert, () => rewards.Value.EarnFreeBlueprintRewarededAd())
                        .Named("Free blueprints").As(out var blueprints)),
                Offer(Icons.Star, Theme.Experience, $"${EarnFreeMoney.RatingMoney}", "A thank-you", "Once only",
                    AmberButton("Rate the game", Icons.Star, () => rewards.Value.RateGame()).As(out var rate))),
            Links()));
        root.AddChild(Layer("Free rewards", SortOrders.Pages, dialog.Value));

        rewards.Set(root.AddChild("Rewards").Add(new EarnFreeMoney
        {
            advertController = adverts,
            EarnMoneyBtn = money,
            EarnBlueprintBtn = blueprints,
            rateBtn = rate,
        }));
        return dialog.Value;
    }

    private static Image Offer(Icon icon, Color color, string amount, string what, string limit, Button take) => Card(
        Row(Emblem(icon, color, 150)),
        Column(Headline(amount, 76).Tinted(color), Heading(what), Paragraph(limit, 25).Tinted(Theme.Muted)).Spaced(2),
        take).Padded(24, 28).Spaced(22);

    /// <summary>A button for each page that this build has.</summary>
    private static Widget Links()
    {
        // Each entry pairs a link from the settings with the action that opens it; the link only
        // decides whether the button is made.
        var settings = Platform.Settings;
        (WebLink Link, string Caption, MaterialIconKind Icon, Action Open)[] pages =
        [
            (settings.StorePage, "Store page", MaterialIconKind.Store, EarnFreeMoney.Rate),
            (settings.WebPage, "Website", MaterialIconKind.Web, EarnFreeMoney.ShareGame),
            (settings.SocialPage, "Follow us", MaterialIconKind.Heart, EarnFreeMoney.FollowInstgram),
            (settings.CommunityInvite, "Community", MaterialIconKind.Forum, EarnFreeMoney.JoinDiscord),
        ];
        var row = Row(pages.Where(page => page.Link.IsSet).Select(page => Button(page.Caption, Icons.Of(page.Icon), page.Open)));
        // With no link set the row has no children and is switched off; a single link is enough to
        // show it.
        row.SetActive(row.Owner.Children.Count > 0);
        return row;
    }
}
