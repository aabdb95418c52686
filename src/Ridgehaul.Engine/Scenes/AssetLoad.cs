/*
 * Starts a build through the host when constructed, then polls it in updates and hands the outcome
 * to a callback.
 */
namespace Ridgehaul.Engine;

/// <summary>An asset being built.</summary>
public sealed class AssetLoad : Component
{
    private readonly AssetLabel _label;
    private readonly long _askedInFrame = Time.FrameCount;
    private (Task<SceneObject> Build, Action<SceneObject?> Completed)? _pending;

    internal AssetLoad(AssetLabel label, Action<SceneObject?> completed)
    {
        _label = label;
        _pending = (Runtime.Current.Host.BuildAsset(label), completed);
    }

    /// <summary>Drops the load. If it has not completed, its callback never runs.</summary>
    public void Release()
    {
        _pending = null;
        Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        // Even a build that finishes at once waits for a later frame.
        if (_pending is not var (build, completed) || !build.IsCompleted || Time.FrameCount == _askedInFrame)
            return;

        // Clears the pending pair first, so the callback cannot run twice, even if it throws.
        Release();
        if (build.Exception is { } failure)
            Log.Warning($"{_label.Name} could not be built: {failure.GetBaseException()}");
        // A cancelled build has no exception, so it gives null without a warning.
        completed(build.IsCompletedSuccessfully ? build.Result : null);
    }
}
