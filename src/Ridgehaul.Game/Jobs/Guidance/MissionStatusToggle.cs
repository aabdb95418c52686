namespace Ridgehaul.Game;

/// <summary>The label that names the next step of the story. It slides in from the edge, and can be tucked away again.</summary>
public sealed class MissionStatusToggle : Component
{
    private const float EntranceDelaySeconds = 1;
    private const float SlideSeconds = 0.5f;

    // The label's anchored x when it is shown and when it is tucked away.
    public required float expandPos { get; init; }
    public required float shrikPos { get; init; }

    public required Label title { get; init; }
    public required Label desc { get; init; }

    /// <summary>Takes the place of the description for a step that offers a button.</summary>
    public required SceneObject buttonDesc { get; init; }

    public bool isExpanded { get; private set; }

    private Widget Label => Owner.Require<Widget>();

    public void InitializeValues(string t, bool isButton)
    {
        title.Text = t;
        desc.SetActive(!isButton);
        buttonDesc.SetActive(isButton);
    }

    public void ExpandToggle()
    {
        Label.TweenAnchoredX(expandPos, SlideSeconds, Ease.OutBack);
        isExpanded = true;
    }

    public void ShrikToggle()
    {
        if (isExpanded)
            Label.TweenAnchoredX(shrikPos, SlideSeconds, Ease.InBack);
        isExpanded = false;
    }

    protected override void OnEnable() => After(Wait.GameSeconds(EntranceDelaySeconds), InitializePopup);

    protected override void OnDisable()
    {
        Label.StopTweens();
        (isExpanded, Label.AnchoredX) = (false, shrikPos);
    }

    private void InitializePopup() => ExpandToggle();
}
