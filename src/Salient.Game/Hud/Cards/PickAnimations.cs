namespace Salient.Game.Hud;

/// <summary>How the cards and buttons of the card layer answer a press.</summary>
internal static class PickAnimations
{
    private const float ResizeSeconds = 0.2f;

    /// <summary>The tint of a picked button's picture.</summary>
    public static readonly Color PickedTint = new(0.6f, 1, 0.55f);

    extension(Widget widget)
    {
        /// <summary>Swells and springs back to scale one, in place of whatever the widget was doing.</summary>
        public Tween Throb(float amount, float seconds, int oscillations)
        {
            widget.Calm();
            return widget.SceneObject.PunchScale(new Vector3(amount), seconds, oscillations / 2f);
        }

        private void Calm()
        {
            widget.SceneObject.KillTweens();
            widget.SceneObject.LocalScale = Vector3.One;
        }
    }

    extension(Button button)
    {
        public void Lift(Vector2 size)
        {
            button.Selected = true;
            button.Calm();
            button.ResizeTo(size, ResizeSeconds).Eased(Ease.OutBack).Then(() => button.Throb(0.08f, 0.2f, oscillations: 4));
        }

        public void Lower(Vector2 size)
        {
            if (button.Selected)
            {
                button.Selected = false;
                button.Calm();
                button.ResizeTo(size, ResizeSeconds);
            }
        }
    }
}
