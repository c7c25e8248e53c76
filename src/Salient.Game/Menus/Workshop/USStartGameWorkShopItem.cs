/*
 * Shows one map of the workshop's list and keeps its record for the form. The widget fields must
 * be filled before Init runs; afterwards the form's Select reads Datas and reuses the picture.
 */
namespace Salient.Game.Menus;

/// <summary>A row of the workshop's list.</summary>
public sealed class USStartGameWorkShopItem : Component
{
    internal Button Button = null!;
    internal Image Picture = null!;
    internal Label MapName = null!;
    internal Label Author = null!;
    internal Label TypeName = null!;
    internal Label Rating = null!;
    internal Label Downloads = null!;

    /// <summary>
    /// Null until Init, which the form calls before it makes the row clickable.
    /// </summary>
    public WorkShopRow Datas { get; private set; } = null!;

    public void Init(WorkShopRow map)
    {
        Datas = map;
        int type = map.GetDataInt(WorkShopDataType.Type);
        // Chosen by type alone, so maps of one type share a picture.
        Picture.Sprite = WorkShopLayout.PictureOfType(type);
        MapName.Text = map[WorkShopDataType.Name];
        Author.Text = map[WorkShopDataType.Author];
        TypeName.Text = Mathc.GetWorkShopMapFileTypeName(type);
        (Rating.Text, Rating.Color) = map.Rating is { } rating ? ($"{rating}★", Theme.Gold) : ("评分过少", Theme.Muted);
        Downloads.Text = $"下载：{map[WorkShopDataType.Downloads]}";
    }
}
