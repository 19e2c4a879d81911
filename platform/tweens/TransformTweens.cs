using System.Numerics;

namespace Tessaro.Platform;

/// <summary>Tweens that move and turn scene objects.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween TweenLocalPosition(Vector3 end, float seconds) => new(transform, seconds, () =>
        {
            var start = transform.LocalPosition;
            return amount => transform.LocalPosition = Vector3.Lerp(start, end, amount);
        });

        public ValueTween TweenLocalY(float end, float seconds) => Tween.To(
            transform,
            () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            end,
            seconds);

        /// <summary>Turns the object about its own axes by the given angles, which may exceed a full turn.</summary>
        public ValueTween TweenTurn(Vector3 degrees, float seconds) => new(transform, seconds, () =>
        {
            var start = transform.LocalRotation;
            return amount => transform.LocalRotation = start * Transform.Euler(degrees * amount);
        });
    }
}
