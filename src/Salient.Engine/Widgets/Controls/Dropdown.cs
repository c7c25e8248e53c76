namespace Salient.Engine.Widgets;

/// <summary>One choice out of a list that unfolds on a click.</summary>
public sealed class Dropdown : Pressable
{
    /// <summary>Above every dialog that could hold a drop-down.</summary>
    public const int ListOrder = 500;

    private string[] options = [];
    private int index;
    private Button? curtain;

    public Action<int>? Changed { get; set; }

    /// <summary>Builds the unfolded list; its buttons stand for the options, in order.</summary>
    public Func<Dropdown, Widget>? BuildList { get; set; }

    /// <summary>Replacing the options keeps the value as it is and tells nobody.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = [.. value];
            Fold();
            ShowChoice();
        }
    }

    /// <summary>The position of the chosen option. What is set is held within the options.</summary>
    public int Value
    {
        get => index;
        set
        {
            int before = index;
            SetSilently(value);
            if (index != before)
            {
                Changed?.Invoke(index);
            }
        }
    }

    public string Choice => options.Length > 0 ? options[Math.Min(index, options.Length - 1)] : "";

    private protected override bool LooksSelected => curtain is not null;

    public void SetSilently(int value)
    {
        index = Math.Clamp(value, 0, Math.Max(0, options.Length - 1));
        ShowChoice();
    }

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        Fold();
    }

    private protected override void Activate()
    {
        if (options.Length == 0 || BuildList is null || Canvas is not { } canvas)
        {
            return;
        }

        var list = BuildList(this);
        var rows = list.SceneObject.GetAllInChildren<Button>();
        foreach (var (position, row) in rows.Index())
        {
            row.Selected = position == index;
            row.Clicked = () =>
            {
                Fold();
                Value = position;
            };
        }

        curtain = Create<Button>("DropdownCurtain");
        (curtain.Order, curtain.Clicked) = (ListOrder, Fold);
        curtain.Add(list);
        canvas.Add(curtain);
        HangBeside(list);
        list.SceneObject.GetInChildren<ScrollView>()?.Reveal(rows[Math.Min(index, rows.Count - 1)]);
    }

    private void HangBeside(Widget list)
    {
        var box = ScreenRect;
        list.AnchorMin = list.AnchorMax = Vector2.Zero;
        list.MinSize = new Vector2(box.Width / Canvas.ScaleFactor, 0);
        bool fitsBelow = list.ScreenRect.Height <= box.Y;
        list.Pivot = fitsBelow ? Vector2.UnitY : Vector2.Zero;
        list.ScreenPosition = new Vector2(box.X, fitsBelow ? box.Y : box.Max.Y);
        list.KeepOnScreen();
    }

    private void ShowChoice() => Caption?.Text = Choice;

    private void Fold()
    {
        curtain?.SceneObject.SetActive(false).Destroy();
        curtain = null;
    }
}
