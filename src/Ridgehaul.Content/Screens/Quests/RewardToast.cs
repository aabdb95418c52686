/*
 * Builds the single plate that shows a reward, gives it a toggle component for sliding and hiding,
 * and returns a manager that drives it through that toggle. The plate starts hidden.
 */
namespace Ridgehaul.Content;

/// <summary>The notice of a reward just paid.</summary>
public static class RewardToast
{
    private const float Width = 470;

    /// <summary>Adds the queue of reward notices, which slide in at the right edge under the switches.</summary>
    public static RewardManager AddRewardNotices(this SceneObject root)
    {
        // The two arrow buttons are made before the toggle they call, so they reach it through
        // this holder.
        var toggle = new Later<RewardStatusToggle>();
        var toast = Plate(
            IconButton("Show notice", Icons.Previous, () => toggle.Value.ExpandToggle(), 44).As(out var expand),
            IconButton("Hide notice", Icons.Next, () => toggle.Value.ShrinkToggle(), 44).As(out var shrink),
            Box(
                Emblem(Icons.Blueprint, Theme.Blueprint).As(out var blueprints),
                Emblem(Icons.Money, Theme.Money).As(out var money),
                Emblem(Icons.Quest, Theme.Amber).As(out var quest),
                Symbol(Icons.Experience, 56, Color.White).At(Anchor.Centre, 26, 24).As(out var shine)).Sized(72),
            Headline(size: 38).Left().Growing().As(out var title));
        toast.Tinted(Theme.Panel).Padded(new Insets(14, 12, 56, 12)).Spaced(16).Wide(Width).At(Anchor.TopRight, 0, -490);
        // Positive x goes past the right edge. At 40 the plate overhangs by 40, and at 470 + 10 =
        // 480 it is wholly beyond the edge, so a wider plate still clears it. The shine starts at
        // zero scale and is invisible until something enlarges it.
        toast.Hidden().With(toggle.Set(new RewardStatusToggle
        {
            expandBtn = expand,
            shrinkBtn = shrink,
            expandPos = 40,
            shrikPos = Width + 10,
            title = title,
            Icons = [blueprints, money, quest],
            ShineIcon = shine.Set(it => it.Scale = Vector2.Zero),
        }));
        var layer = root.AddChild(Layer("Reward notices", SortOrders.News, toast));
        return layer.Add(new RewardManager { rewardStatusToggle = toggle.Value });
    }
}
