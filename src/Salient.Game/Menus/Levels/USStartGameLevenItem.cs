/*
 * Shows one section or level as a tile and keeps its lock state. Init comes first: it stores
 * LockState, which LevelStar and IsLock read, and clears what the tile showed before. The form
 * calls LevelStar for levels only, so a section's tile keeps its bar and stars hidden.
 */
namespace Salient.Game.Menus;

public enum LockState
{
    /// <summary>
    /// As the first value it is the default, so a tile counts as locked until Init has run.
    /// </summary>
    Locked,

    /// <summary>The next to be played.</summary>
    UnLocking,

    /// <summary>Passed.</summary>
    UnLocked,
}

/// <summary>The tile of a section or a level in the level select.</summary>
public sealed class USStartGameLevenItem : Component
{
    public const string Path = "StartGame/USStartGameLevenItem";

    private const float UnchosenAlpha = 0.7f;
    /// <summary>
    /// Passing hell shows three golden stars in place of one silver star for each difficulty.
    /// </summary>
    private const int GoldenStars = 3;
    private const float StarSize = 34;

    private static readonly Color HellFill = new(0.94f, 0.13f, 0.13f, 1);
    private static readonly Color Silver = Color.Hex(0xE4E8EA);

    internal Button Button = null!;
    internal Label LevenText = null!;
    internal Image LevenImage = null!;
    internal Label LevenTextUnLock = null!;
    internal Image NoteChip = null!;
    internal Image LockMark = null!;
    internal Slider Star = null!;
    internal Widget StarGroup = null!;

    public LockState LockState { get; private set; }

    public bool IsLock => LockState == LockState.Locked;

    /// <summary>The best difficulty passed as the tile shows it, from 1; 0 on a tile without stars.</summary>
    public int Stars => Star.Visible ? (int)Star.Value : 0;

    public void Init(string name, string imagePath, LockState lockState, bool isLevel)
    {
        LockState = lockState;
        LevenText.Text = name;
        LevenImage.Sprite = UISystem.GetUISprite(imagePath);
        // Also dims the tile, so a caller that wants another alpha must call SetAlpha after Init.
        SetChosen(false);
        Star.Visible = false;
        StarGroup.DestroyChildren();
        NoteChip.Visible = lockState == LockState.UnLocking;
        LevenTextUnLock.Text = isLevel ? "未通关！首次通关双倍奖励！" : "未通关！当前章节还有关卡待完成！";
        LockMark.Visible = IsLock;
    }

    public void LevelStar(int starNumber)
    {
        // Locked and next levels arrive with -1 and 0 and leave below, without a bar or stars.
        Star.Visible = LockState == LockState.UnLocked;
        if (!Star.Visible)
        {
            return;
        }

        bool passedHell = starNumber >= (int)LevelDifficultyType.hell;
        Star.Value = starNumber;
        Star.FillImage!.Color = passedHell ? HellFill : Theme.Brass;
        // A best difficulty of 2 gives two silver stars on a brass bar.
        AddStar(passedHell ? GoldenStars : starNumber, passedHell ? Theme.Gold : Silver);
    }

    public void SetAlpha(float alpha) => Button.Alpha = alpha;

    public void SetChosen(bool chosen)
    {
        Button.Selected = chosen;
        SetAlpha(chosen ? 1 : UnchosenAlpha);
    }

    /// <summary>
    /// Adds to the stars already there; Init is what removes the old ones.
    /// </summary>
    private void AddStar(int count, Color color)
    {
        for (int i = 0; i < count; i++)
        {
            StarGroup.Add(Ui.Icon("star", StarSize).Tint(color));
        }
    }
}
