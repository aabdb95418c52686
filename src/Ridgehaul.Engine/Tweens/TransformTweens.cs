/*
 * Builds tweens that read their start value when first shown, not when made, and that finish
 * exactly on the target.
 */
namespace Ridgehaul.Engine;

/// <summary>Moves, turns and scales an object over time.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // The channel is the property's name: a newer position tween stops the owner's older one,
        // while a rotation tween plays on.
        public Tween TweenLocalPosition(Vector3 target, float seconds, Ease ease = Ease.OutQuad) => Tween.To(
            transform.Owner, () => transform.LocalPosition, to => transform.LocalPosition = to,
            target, seconds, Vector3.Lerp, ease).On(nameof(Transform.LocalPosition));

        public Tween TweenLocalRotation(Quaternion target, float seconds, Ease ease = Ease.OutQuad) => Tween.To(
            transform.Owner, () => transform.LocalRotation, to => transform.LocalRotation = to,
            target, seconds, Quaternion.Slerp, ease).On(nameof(Transform.LocalRotation));
    }
}
