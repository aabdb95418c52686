namespace Ridgehaul.Game;

/// <summary>Marks the backdrop of a dialog or a page.</summary>
public sealed class DialogBackdrop : Component;

/// <summary>Takes its widget out of sight while a dialog is open, and leaves it to the rules to switch on and off.</summary>
public sealed class HiddenBehindDialogs : Component
{
    protected override void OnLateUpdate() =>
        Owner.Require<Widget>().Opacity = Runtime.Active<DialogBackdrop>().Count == 0 ? 1 : 0;
}
