namespace Salient.Game.Simulation;

// Damage takes two steps: a request where the hit is worked out, which becomes a hurt line, and the execution of that line.
public partial class EntityBase
{
    const float UnfinishedBuildingFactor = 3;
    const float RicochetFactor = 0.7f;
    const float PenetrationFactor = 2;
    const float ShakeAboveDamage = 50;

    static readonly Color HealColour = Color.Hex(0x6FDC5A);
    static readonly Color DamageColour = Color.Hex(0xFFE14D);
    static readonly Color AlarmColour = Color.Hex(0xFF4A38);
    static readonly string[] DeathCries = ["跟你们拼了", "草**", "杀啊"];

    /// <summary>Requests damage, or healing if negative. Armour absorbs a plain hit that is weaker than it.</summary>
    public void OrderHurt(float value, int hitKind)
    {
        if (!IsControl)
        {
            return;
        }

        if (IscBuild)
        {
            value *= UnfinishedBuildingFactor;
        }

        if (hitKind != HitKind.Plain || value < 0 || value >= DataDef)
        {
            ServerCombatSystem.OrderHurt(this, value, hitKind);
        }
        else if (GlobalSystem.GameSetsOfHurt <= 0)
        {
            OrderHurtValueUI(0);
        }
    }

    /// <summary>Executes a hurt line. False when the unit was dead or dies now.</summary>
    public bool ServerHurt(float value, int hitKind)
    {
        // The machines of a room can disagree on whether a unit is moving, and must not on who got out.
        if (value >= 0 && (IsAI || !IscMove || GameControl.IscGameNet))
        {
            OrderTransportUnLoadAI();
        }

        if (IscDie || IsRecycled)
        {
            return false;
        }

        if (IscKG)
        {
            if (value >= GlobalSystem.GameSetsOfHurt)
            {
                OrderHurtValueUI("无效", Color.White);
            }

            return true;
        }

        var damage = ApplyHitKind(ApplyArmour(MathF.Truncate(value)), hitKind);
        DataHP = (int)Math.Clamp(DataHP - MathF.Ceiling(damage), 0, DataHPMax);
        if (!IscDie)
        {
            return true;
        }

        OrderDie();
        return false;
    }

    public void OrderHurtValueUI(int number) =>
        OrderHurtValueUI(number.ToString(), number switch { < 0 => HealColour, > 1 => DamageColour, _ => Color.White });

    /// <summary>Floats a text up from the unit.</summary>
    public void OrderHurtValueUI(string text, Color colour)
    {
        UISystem.GetHurtText()?.Init(text, Position + Mathc.RandomVector3(-1, 1), colour);
    }

    void ShowDeathCry() => OrderHurtValueUI(DeathCries[Mathc.Random(0, DeathCries.Length)], AlarmColour);

    float ApplyArmour(float value)
    {
        if (value < 0)
        {
            return value * GlobalSystem.DataAttackHurt;
        }

        var damage = Math.Clamp((value - DataDef) * GlobalSystem.DataAttackHurt, 1, DataHPMax);
        if (damage > ShakeAboveDamage)
        {
            ECB.OrderHurt();
        }

        return damage;
    }

    float ApplyHitKind(float damage, int hitKind)
    {
        switch (hitKind)
        {
            case HitKind.Ricochet:
                damage = Math.Clamp(damage * RicochetFactor, 1, DataHP);
                OrderHurtValueUI($"跳弹{(int)damage}", Color.White);
                return damage;
            case HitKind.Penetration:
                damage *= PenetrationFactor;
                OrderHurtValueUI($"穿甲{(int)damage}", AlarmColour);
                return damage;
            default:
                damage = damage == 0 ? 1 : damage;
                if (damage >= GlobalSystem.GameSetsOfHurt)
                {
                    OrderHurtValueUI((int)damage);
                }

                return damage;
        }
    }
}
