namespace FerroWind.Engine;

/// <summary>The common tweens. Each is owned by the object or component that it is called on.</summary>
public static class Tweens
{
    extension(IInScene item)
    {
        /// <summary>Kills the tweens that this very object or component owns.</summary>
        public void KillTweens() => Runtime.Current.Tweens.Kill(item);

        public Tween TweenScale(float end, float seconds) => item.TweenScale(new Vector3(end), seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(item, () => item.Object.LocalScale, value => item.Object.LocalScale = value, end, seconds);

        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tween.To(item, () => item.Object.Position, value => item.Object.Position = value, end, seconds);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(item, () => item.Object.LocalPosition, value => item.Object.LocalPosition = value, end, seconds);

        public Tween TweenAnchoredPosition(Vector2 end, float seconds) => Tween.Of(item,
            () => item.Object.AnchoredPosition, (from, t) => item.Object.AnchoredPosition = Vector2.Lerp(from, end, t), seconds);

        /// <summary>Turns to local Euler angles, each by the shorter way.</summary>
        public Tween TweenLocalEuler(Vector3 end, float seconds) =>
            Tween.Of(item, () => item.Object.LocalEuler, (from, t) => item.Object.LocalEuler = Turn(from, end, t), seconds);

        /// <summary>Turns to world Euler angles, each by the shorter way.</summary>
        public Tween TweenEuler(Vector3 end, float seconds) =>
            Tween.Of(item, () => item.Object.Euler, (from, t) => item.Object.Euler = Turn(from, end, t), seconds);

        /// <summary>Turns about the object's own axes by any angle, whole turns included.</summary>
        public Tween TweenSpin(Vector3 by, float seconds) => Tween.Of(item,
            () => item.Object.LocalRotation, (from, t) => item.Object.LocalRotation = from * Rotations.Euler(by * t), seconds);

        /// <summary>Jitters around the local position, ever more weakly, and ends where it began.</summary>
        public Tween TweenShake(float strength, float shakesPerSecond, float seconds)
        {
            Vector3 phase = Dice.Cosmetic.Direction() * MathF.PI;
            Vector3 rate = new Vector3(1, 1.31f, 0.77f) * MathF.PI * shakesPerSecond;
            return Tween.Of(item, () => item.Object.LocalPosition, (rest, t) =>
                item.Object.LocalPosition = rest + Vector3.Sin(phase + rate * t * seconds) * strength * (1 - t), seconds)
                    .Eased(Ease.Linear);
        }
    }

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, end, seconds);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, end, seconds);

    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, seconds);

    static Vector3 Turn(Vector3 from, Vector3 to, float t) => from + t * new Vector3(
        Rotations.ShortestTurn(from.X, to.X), Rotations.ShortestTurn(from.Y, to.Y), Rotations.ShortestTurn(from.Z, to.Z));
}
