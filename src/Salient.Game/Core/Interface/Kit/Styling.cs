namespace Salient.Game.Core;

/// <summary>Chainable ways to dress a widget and to keep hold of it.</summary>
public static class Styling
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Stores the widget in a field and goes on with it.</summary>
        public T As(out T field) => field = widget;

        /// <summary>Sets whatever the kit has no word for.</summary>
        public T Apply(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Holding(params Widget[] children)
        {
            foreach (var child in children)
            {
                widget.Add(child);
            }

            return widget;
        }

        /// <summary>Puts a component on the widget's object.</summary>
        public T WithComponent(Component component) => widget.Apply(self => self.SceneObject.Add(component));

        public T Named(string name) => widget.Apply(self => self.SceneObject.Name = name);

        public T Hidden() => widget.Apply(self => self.Visible = false);

        public T Tip(string tooltip) => widget.Apply(self => self.Tooltip = tooltip);

        public T Blocking(bool blocks = true) => widget.Apply(self => self.BlocksPointer = blocks);

        public T Clipped() => widget.Apply(self => self.ClipsChildren = true);

        /// <param name="order">One of <see cref="UiOrder"/>.</param>
        public T Above(int order) => widget.Apply(self => self.Order = order);

        /// <summary>The colour of a label's text or of an image.</summary>
        public T Tint(Color color)
        {
            (widget as Label)?.Color = color;
            (widget as Image)?.Color = color;
            return widget;
        }
    }

    extension(Label label)
    {
        public Label FontSize(float size) => label.Apply(self => self.FontSize = size);

        public Label Font(FontStyle style) => label.Apply(self => self.Style = style);

        public Label Bold() => label.Font(FontStyle.Bold);

        public Label Centered() => label.Apply(self => (self.HorizontalAlign, self.VerticalAlign) = (Align.Center, Align.Center));

        public Label RightAligned() => label.Apply(self => self.HorizontalAlign = Align.End);

        public Label Wrapped() => label.Apply(self => (self.Wraps, self.VerticalAlign) = (true, Align.Start));

        /// <summary>For text on the world or on a picture.</summary>
        public Label Outlined() => label.Apply(self => self.Outline = Theme.Ink.WithAlpha(0.9f));

        /// <summary>Shows tags as they are; for anything a player wrote.</summary>
        public Label Plain() => label.Apply(self => self.RichText = false);

        public Label Overflowing() => label.Apply(self => self.Overflows = true);
    }

    extension(Image image)
    {
        public Image Cover() => image.Apply(self => self.Fit = ImageFit.Cover);

        public Image Stretched() => image.Apply(self => self.Fit = ImageFit.Stretch);

        public Image Filled(FillDirection direction, float amount = 1) =>
            image.Apply(self => (self.FillDirection, self.FillAmount) = (direction, amount));
    }

    extension<T>(T control)
        where T : Pressable
    {
        public T Skinned(Skin? skin) => control.Apply(self => self.Skin = skin);

        /// <summary>The lower form of a button, field or drop-down, for dense panels.</summary>
        public T Small()
        {
            control.Caption?.FontSize = Theme.SmallText;
            (control as TextField)?.Placeholder?.FontSize = Theme.SmallText;
            return control.Caption is null
                ? control.Size(Theme.SmallControlHeight)
                : control.Height(Theme.SmallControlHeight).MinWidth(88).Pad(12, 0);
        }
    }

    extension(Button button)
    {
        /// <summary>Brass, for the main action of a screen.</summary>
        public Button Primary()
        {
            button.Caption?.Color = Theme.Ink;
            button.Icon?.Color = Theme.Ink;
            return button.Skinned(Skins.Primary);
        }

        public Button Danger() => button.Skinned(Skins.Danger);

        /// <summary>No back until the pointer is on it.</summary>
        public Button Quiet() => button.Skinned(Skins.Quiet);

        /// <summary>The size of the button that starts a battle.</summary>
        public Button Large()
        {
            button.Caption?.FontSize = Theme.HeadingText;
            return button.Height(80).MinWidth(288);
        }

        /// <summary>Puts an icon before the caption.</summary>
        public Button WithIcon(string icon)
        {
            button.Add(button.Icon = Ui.Icon(icon, 30).Tint(button.Caption?.Color ?? Theme.Text));
            button.Icon.SceneObject.SiblingIndex = 0;
            return button;
        }

        public Button OnClick(Action clicked) => button.Apply(self => self.Clicked += clicked);
    }
}
