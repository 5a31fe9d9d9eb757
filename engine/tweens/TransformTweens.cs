namespace Vaultplay.Engine;

/// <summary>Tweens that move, scale and turn an object from wherever it is when they begin.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            Tween.To(transform.Object, () => transform.Position, value => transform.Position = value, to, seconds);

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            Tween.To(transform.Object, () => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(transform.Object, () => transform.LocalScale, value => transform.LocalScale = value, to, seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>
        /// Knocks the object round by some angles and lets it shiver back to rest. The vibrato counts swings a second,
        /// and the elasticity is how far each one carries past rest, from 0 to 1.
        /// </summary>
        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            new ValueTween(transform.Object, seconds, () =>
            {
                Quaternion rest = transform.LocalRotation;
                return progress =>
                {
                    float swing = MathF.Sin(progress * seconds * vibrato * MathF.PI) * (1 - progress);
                    Vector3 angles = punch * (swing < 0 ? swing * elasticity : swing);
                    transform.LocalRotation = rest * Quaternion.Euler(angles);
                };
            }).WithEase(Ease.Linear);
    }
}
