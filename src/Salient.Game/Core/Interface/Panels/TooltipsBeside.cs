namespace Salient.Game.Core;

/// <summary>Marks a panel at the right edge whose tooltips go to its left, since they would hide figures that the player needs.</summary>
internal sealed class TooltipsBeside : Component;
