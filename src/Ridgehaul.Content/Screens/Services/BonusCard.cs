/*
 * Builds the bonus card as a hidden panel and attaches a BonusRewardCard that receives the pieces
 * together with a start and an end height. The caller gets back the panel, the amount label to
 * fill in and the claim button.
 */
namespace Ridgehaul.Content;

/// <summary>The offer of more money for an advert, which slides in whenever its panel is shown.</summary>
/// <param name="Panel">Starts hidden. Pin it beside a result, as with <c>Panel.At(Anchor.Right, -60)</c>.</param>
public sealed record BonusCard(Widget Panel, Label Amount, Button Claim)
{
    private const float Width = 380;
    private const float Height = 440;
    private const float HiddenY = -160;

    public static BonusCard Build(Action claim)
    {
        var glow = Block(Theme.Amber.Shaded(0.7f).WithAlpha(0)).Rounded(40).Filling(-14).Set(it => it.Softness = 50);
        // This initial state has to agree with what the component is told below: HiddenY is both
        // the card's place here and its StartPos, 160 units short of the resting EndPos of 0.
        var card = Block(Theme.Panel.WithAlpha(0)).Rounded(Theme.PanelRadius).Sized(Width, Height).At(Anchor.Centre, 0, HiddenY);
        var header = Column(Row(Emblem(Icons.Gift, Theme.Amber, 120)), Headline("Bonus", 54)).Spaced(8).At(Anchor.Top, 0, -30);
        var amount = Figure("$0", 76).Tinted(Theme.Money).Wide(Width - 40).At(Anchor.Centre, 0, -52);
        var button = AmberButton("Watch advert", Icons.Advert, claim).Named("Bonus").Wide(Width - 48).At(Anchor.Bottom, 0, 24);

        var panel = Box(glow, card.Holding(header.Hidden(), amount.Hidden(), button.Hidden())).Sized(Width, Height);
        panel.Named("Bonus card").Hidden().With(new BonusRewardCard
        {
            Card = card,
            Background = glow,
            HeaderText = header,
            RewardText = amount,
            Button = button,
            StartPos = HiddenY,
            EndPos = 0,
        });
        return new BonusCard(panel, amount, button);
    }
}
