using System.Diagnostics;
using Save = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Ridgehaul.Dev;

// The real input. Every purchase flushes the save, and so does every loss of the focus.
internal sealed partial class KillLane
{
    private const string Throttle = "keydown w sleep 0.5 keyup w";

    private static readonly string[] ShelfNames = ["Suspension", "Tyres", "Rims", "Bumper", "Roof lights", "Add-ons", "Exhaust"];

    private readonly string[] _wayToTheShop;
    private readonly string[] _shelves;

    /// <summary>Clicks through a game without a window, and returns the same clicks as real input.</summary>
    private static string[] Rehearse(TestGame game, params string[] names) => [.. names.Select(name =>
    {
        game.Click(name).Seconds(1);
        return $"mousemove {Input.PointerPosition.X:0} {Input.WindowSize.Y - Input.PointerPosition.Y:0} click 1";
    })];

    private void Work(Errand errand, Save before, TimeSpan time)
    {
        var move = errand == Errand.Shopping ? GoShopping(before) : GoDriving(before);
        for (var worked = Stopwatch.StartNew(); worked.Elapsed < time; _game.SwitchAwayAndBack())
            _game.Send(move());
    }

    // The clicks are blind. Should an advert swallow one, Enter leads into the world instead, which flushes too.
    private Func<string> GoShopping(Save before)
    {
        FlushUntil(() => Visits(_game.Save) != Visits(before));
        _game.Send($"sleep 1 {string.Join(" sleep 1 ", _wayToTheShop)} sleep 1");
        return () => $"{_dice.Pick(_shelves)} sleep 0.2 key --delay 200 Right Return";
    }

    // Nothing on the way flushes, until the world's clock begins to tick. The vehicle notes its place a little later.
    private Func<string> GoDriving(Save before)
    {
        var flushes = Flushes;
        _game.Until(() => Flushes > flushes + 1, "mousemove 640 200 key --delay 150 Return");
        FlushUntil(() => Changes(before, _game.Save).Contains(Keys.VehicleCurrentPosition(0).Name), Throttle);
        return () => Throttle;
    }

    private void FlushUntil(Func<bool> holds, string? input = null) => _game.Until(() =>
    {
        _game.SwitchAwayAndBack();
        return holds();
    }, input);

    private static string? Visits(Save save) => save.GetValueOrDefault(Keys.ShowAdsOnInterval.Name);
}
