namespace Salient.Game.MapEditor;

/// <summary>The keys of a map file. Their names are stored, so the spelling stays.</summary>
public enum USMapEditSaveDataType { Cretae, Base, EventBase, EventTask, EventEnemy, EventEnemyList, EventEnemyP, EventDialogue }

/// <summary>The fields of a map's settings, in stored order; <see cref="End"/> is their count.</summary>
public enum USMapEditSaveMapDataType
{
    ID, Name, Info, ReCreate, Author, AuthorUID, MapX, MapZ, WarFog, MapMaterIndex, Date, GVer, MVer,
    LightVolume, LightColor, LightAngle1, LightAngle2, End,
}

/// <summary>The fields of a placed object, in stored order.</summary>
public enum USMapEditSaveDataCretaeType { Type, PageType, PageIndex, ID, Point, Rotate, Adds, Scale }

/// <summary>The fields of the victory task, in stored order.</summary>
public enum USMapEditSaveEventTaskType { Type, Info, Dev, Time, Add, Point, UID, MoveNum }

/// <summary>The pages of the editor's palette.</summary>
public enum USMapEidtToolPageType { Map, Screen, ScreenZS, Interaction, Unit }

/// <summary>How a map is won.</summary>
public enum CombatCustomVictoryType { Clear, Defense, Move, Kill }

/// <summary>Where the player's cards come from: nowhere, the own deck, the map's list or the campaign's army.</summary>
public enum CombatCustomUnitCarType { Null, SelfCard, PrefCard, WarRoad }
