namespace Salient.Game.MapEditor;

/// <summary>Makes the button on its object start one fixed custom map, with the battle settings that such a map is made for.</summary>
public sealed class ShortcutRunMap(string mapId) : Component
{
    protected override void WhenCreated() => SceneObject.Require<Button>().Clicked += () =>
    {
        GlobalSystem.SetGameSets(GameSetType.HP, "0");
        GlobalSystem.SetGameSets(GameSetType.Hurt, "3");
        GlobalSystem.SetGameSets(GameSetType.AI, "1");
        GlobalSystem.SetGameSets(GameSetType.UnitName, "0");
        MapFolder.Run(mapId, mapId);
    };
}

/// <summary>Makes a button run the map that was selected last, under a typed name and folder number.</summary>
public sealed class ShortcutStartGame(Button button, TextField mapName, TextField folderNumber) : Component
{
    protected override void WhenCreated() => button.Clicked += () =>
    {
        if (!int.TryParse(folderNumber.Text, out var folder) || !Enum.IsDefined((CombatCustomType)folder))
        {
            UISystem.GetTip("输入错误，请输入数值！");
            return;
        }

        GlobalSystem.CombatCustomOfMapEdit = false;
        GlobalSystem.CombatCustomMapName = mapName.Text;
        GlobalSystem.CombatCustomType = (CombatCustomType)folder;
        MapFolder.LoadBattle();
    };
}
