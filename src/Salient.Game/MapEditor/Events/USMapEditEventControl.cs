using MapKey = Salient.Game.MapEditor.USMapEditSaveDataType;

namespace Salient.Game.MapEditor;

/// <summary>The event panel: the pages for players, victory task, waves, spawn points and dialogues.</summary>
public sealed class USMapEditEventControl : Component
{
    internal USMapEditEventBaseControl EEBC = null!;

    private USMapEditEventTaskControl EETC = null!;
    private USMapEditEventEnemyControl EEEC = null!;
    private USMapEditEventEnemyPointControl EEEPC = null!;
    private USMapEditEventDialogueControl EEDC = null!;

    /// <summary>Hands every page its key of a map that is being opened.</summary>
    public void Init(IReadOnlyDictionary<MapKey, string> keys)
    {
        EEBC.Init(keys[MapKey.EventBase]);
        EETC.Init(keys[MapKey.EventTask]);
        EEEC.Init(MapWave.ParseForEditing(keys[MapKey.EventEnemyList]));
        EEEPC.Init(MapPointPair.ParseForEditing(keys[MapKey.EventEnemyP]));
        EEDC.Init(MapDialogue.ParseList(keys[MapKey.EventDialogue]));
    }

    /// <summary>The six event keys, in the order in which a file holds them.</summary>
    public IEnumerable<(MapKey Key, string Text)> GetKeys() =>
    [
        (MapKey.EventBase, EEBC.GetDataString()),
        (MapKey.EventTask, EETC.GetDataString()),
        (MapKey.EventEnemy, EEEC.GetDataString()),
        (MapKey.EventEnemyList, EEEC.GetDataOfEnemyString()),
        (MapKey.EventEnemyP, EEEPC.GetDataString()),
        (MapKey.EventDialogue, EEDC.GetDataString()),
    ];

    internal static Widget Layout(out USMapEditEventControl control) => Ui.For(out control, events =>
        EditorKit.Panel("地图事件", USMapEditControl.USMapEditFormType.Event,
            EditorKit.Tabs(out var pages, "玩家", "胜利目标", "刷怪", "刷怪点位", "剧情对话"),
            pages.Pages(
                EditorPage.Layout(out events.EEBC),
                EditorPage.Layout(out events.EETC),
                EditorPage.Layout(out events.EEEC),
                EditorPage.Layout(out events.EEEPC),
                EditorPage.Layout(out events.EEDC))));
}
