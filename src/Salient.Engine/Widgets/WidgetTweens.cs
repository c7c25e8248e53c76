/*
 * Builds tweens that animate one property of a widget. Shake works out its own offset from the
 * elapsed share; the others give Tween.To a getter, a setter, a goal and a lerp.
 */
namespace Salient.Engine.Widgets;

/// <summary>The usual tweens of widgets. Scale and turn are tweened on the widget's scene object.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// Full swings, as the angle is multiplied by Tau: a shake of 0.5 seconds makes six.
    /// </summary>
    private const float ShakesPerSecond = 12;

    extension(Widget widget)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, alpha, seconds, float.Lerp);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            Tween.To(widget, () => widget.Size, value => widget.Size = value, size, seconds, Vector2.Lerp);

        /// <summary>Trembles about the anchored position, dying away.</summary>
        public Tween Shake(Vector2 strength, float seconds)
        {
            // The offset now contained in AnchoredPosition, kept between the callback's runs.
            var applied = Vector2.Zero;
            return new Tween(widget, seconds, share =>
            {
                // The last factor shrinks the swing to zero at share 1, so the widget ends without
                // any offset.
                var offset = strength * MathF.Sin(share * seconds * ShakesPerSecond * MathF.Tau) * (1 - share);
                // Adding only the difference keeps moves that other code makes during the shake.
                widget.AnchoredPosition += offset - applied;
                applied = offset;
            }).Eased(Ease.Linear);
        }
    }

    public static Tween ColorTo(this Image image, Color color, float seconds) =>
        Tween.To(image, () => image.Color, value => image.Color = value, color, seconds, Color.Lerp);

    public static Tween ColorTo(this Label label, Color color, float seconds) =>
        Tween.To(label, () => label.Color, value => label.Color = value, color, seconds, Color.Lerp);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds, float.Lerp);

    public static Tween ValueTo(this Slider slider, float target, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, target, seconds, float.Lerp);
}
