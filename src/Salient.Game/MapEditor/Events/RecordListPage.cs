namespace Salient.Game.MapEditor;

/// <summary>An event page that is a list of records, to which one can be added, and of which any can be deleted or copied.</summary>
internal abstract class RecordListPage<T>(string noun, string emptyIcon) : EditorPage
    where T : new()
{
    protected List<T> Records { get; private set; } = [];

    public void Init(List<T> records)
    {
        Records = records;
        Refresh();
    }

    protected abstract Widget Row(int index);

    protected override IEnumerable<Widget> Rows() => Records.Count == 0
        ? [Ui.Empty(emptyIcon, $"还没有{noun}").Height(320)]
        : Enumerable.Range(0, Records.Count).Select(Row);

    protected Button AddButton() => Ui.Button($"添加{noun}", () => Append(new T())).Primary().WithIcon("plus").Small();

    protected Button DeleteButton(int index) => EditorKit.DeleteButton($"删除{noun}", () =>
    {
        Records.RemoveAt(index);
        Refresh();
    });

    /// <summary>The add button, and a field and a button that copy a record by its position from 1.</summary>
    protected Widget AddOrCopy(Func<T, T> copy)
    {
        var number = EditorKit.Input("", placeholder: "编号").Named("复制编号").Width(112);
        return Ui.Row(AddButton().Fill(), number, EditorKit.Button($"复制{noun}", "copy", () => OnCopyEnemy(number.Text, copy))).Gap(8);
    }

    private void OnCopyEnemy(string typed, Func<T, T> copy)
    {
        if (!int.TryParse(typed, out var number))
        {
            UISystem.GetTip("复制的编号填写错误！");
        }
        else if (number < 1 || number > Records.Count)
        {
            UISystem.GetTip("复制的编号不存在！");
        }
        else
        {
            Append(copy(Records[number - 1]));
        }
    }

    private void Append(T record)
    {
        Records.Add(record);
        Refresh();
        ContentTF.Progress = 1;
    }
}
