namespace Salient.Game.Core;

/// <summary>One of the up to eight sides of a battle.</summary>
public enum EntityCampType
{
    Null,
    Player1,
    Player2,
    Player3,
    Player4,
    Player5,
    Player6,
    Player7,
    Player8,
}

/// <summary>An alliance of camps.</summary>
public enum EntityTeamType
{
    Null,
    Team1,
    Team2,
    Team3,
    Team4,
    Team5,
    Team6,
    Team7,
    Team8,
}

/// <summary>The army that a unit card belongs to.</summary>
public enum EntityUnitCardCampType
{
    Null = -2,
    All = -1,
    Pol = 0,
    Gem = 1,
    Sov = 2,
    Usa = 3,
    Eng = 4,
    Other = 9,
    Msxcz = 11,
}
