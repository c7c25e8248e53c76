/*
 * Plays the sounds of units and weapons at their positions. Each public method picks the list of
 * ids for its occasion, AnyOf draws one, and the unit's TypeCamp, cast to AudioCampType, chooses
 * the army.
 */
namespace Salient.Game.Core;

// The voices of units and weapons: each picks one of its table's alternatives.
public sealed partial class AudioSystem
{
    public static void PlayVoiceCallOutsOfMove(EntityBase unit) => CallOut(unit, AudioVoiceType.CallOuts, unit.IDVoice1);

    public static void PlayVoiceCallOutsOfSelect(EntityBase unit) => CallOut(unit, AudioVoiceType.CallOuts, unit.IDVoice2);

    public static void PlayVoiceCallOutsOfAttack(EntityBase unit) => CallOut(unit, AudioVoiceType.CallOuts, unit.IDVoice3);

    public static void PlayVoiceCallOutsOfDeath(EntityBase unit) => CallOut(unit, AudioVoiceType.Death, unit.IDVoice4);

    public static void PlayAttack(EntityATTBase weapon) =>
        PlayAttack(weapon.Position, (AudioCampType)weapon.Entity.TypeCamp, AnyOf(weapon.idShotAudio), weapon.attack);

    private static void CallOut(EntityBase unit, AudioVoiceType type, string[] ids) =>
        PlayCallOut(unit.Position, type, (AudioCampType)unit.TypeCamp, AnyOf(ids));

    /// <summary>
    /// Needs at least one id, since no index fits an empty array.
    /// </summary>
    private static string AnyOf(string[] ids) => ids[Mathc.Random(0, ids.Length)];
}
