namespace Salient.Game.Simulation;

/// <summary>The fourth unit class: it turns and fights, but follows no route.</summary>
public sealed class EntityLF : EntityBase;
