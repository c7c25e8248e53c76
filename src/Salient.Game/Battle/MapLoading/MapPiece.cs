namespace Salient.Game.Battle;

/// <summary>Turns one placed object of a map into the thing that stands on the battlefield.</summary>
public static class MapPiece
{
    /// <summary>
    /// Builds the object, dormant, with its place and its extra values. Throws <see cref="FormatException"/> for an entry that is
    /// malformed, names something the game does not have, or belongs to a camp beyond the map's number of camps.
    /// </summary>
    public static SceneObject Build(MapObject entry, int camps)
    {
        var piece = BuildTemplate(entry);
        piece.Position = MapLimits.Point(entry.Point);
        piece.Euler = entry.Rotate;
        switch (entry.PageType)
        {
            case USMapEidtToolPageType.Unit:
                PresetUnit(piece.Require<EntityBase>(), entry.Adds, camps);
                break;
            case USMapEidtToolPageType.Interaction:
                PresetInteraction(piece, entry.Adds, camps);
                break;
            default:
                piece.LocalScale = MapLimits.Scale(entry.Scale ?? piece.LocalScale);
                break;
        }

        return piece;
    }

    /// <summary>The entry's template as it comes, dormant and at the origin.</summary>
    public static SceneObject BuildTemplate(MapObject entry)
    {
        var path = TemplateOf(entry);
        return Resources.Catalog.Build(path) ?? throw new FormatException($"没有模板 {path}");
    }

    // Ids are looked up in the unit table or the palette, so no text of the file becomes part of a path.
    private static string TemplateOf(MapObject entry)
    {
        if (entry.PageType != USMapEidtToolPageType.Unit)
        {
            return entry.TemplatePath ?? throw new FormatException($"没有编号为 {entry.Id} 的物件");
        }

        var row = EntitySystem.GetUnitDataRefer(MapLimits.UnitId(entry.Id));
        return PathData._Unit.GetPath(entry.Id, (EntityType)row.GetDataInt(EntityDataType.Type));
    }

    // Values: uid, computer control, camp.
    private static void PresetUnit(EntityBase unit, string[] values, int camps) =>
        unit.Init(values[0], CampOf(values[2], camps), isAI: values[1] == "1");

    private static void PresetInteraction(SceneObject piece, string[] values, int camps)
    {
        if (values[0] == "")
        {
            return;
        }

        if (piece.Get<EntityBarrier>() is { } barrier)
        {
            barrier.hp = Mathc.ToInt(values[0]);
        }
        else if (piece.GetInChildren<BulletMine>() is { } mine)
        {
            PresetMine(mine, values, camps);
        }
        else if (piece.GetInChildren<ResControl>() is { } point)
        {
            point.resType = MemberOf<ResType>(values[0]);
            point.resLevelType = values[1] == "" ? point.resLevelType : MemberOf<ResLevelType>(values[1]);
        }
        else if (piece.GetInChildren<CombatPropSupplyItem>() is { } box)
        {
            PresetSupplyBox(box, values, camps);
        }
        else if (piece.GetInChildren<CombatSkillBase>(includeInactive: true) is { } skill)
        {
            skill.CampType = values[1] == "" ? skill.CampType : CampOf(values[1], camps);
            piece.Add(new TimedMapSkill(Mathc.ToFloat(values[0])));
        }
    }

    // Values: damage, blast radius, camp, target kind.
    private static void PresetMine(BulletMine mine, string[] values, int camps)
    {
        mine.attack = Mathc.ToInt(values[0]);
        mine.attHE = values[1] == "" ? mine.attHE : MapLimits.Radius(Mathc.ToFloat(values[1]));
        mine.CampType = values[2] == "" ? mine.CampType : CampOf(values[2], camps);
        mine.targetType = values[3] == "" ? mine.targetType : MemberOf<BulletMine.MineTargetType>(values[3]);
    }

    // Values: which resources it grants, the camp that may take it, the amount.
    private static void PresetSupplyBox(CombatPropSupplyItem box, string[] values, int camps)
    {
        if (values[2] == "")
        {
            return;
        }

        var (grants, amount) = (MemberOf<ResType>(values[0]), Mathc.ToFloat(values[2]));
        box.SetResource(grants == ResType.Res2 ? 0 : amount, grants == ResType.Res1 ? 0 : amount);
        box.Type = values[1] == "" ? box.Type : CampOf(values[1], camps);
    }

    private static EntityCampType CampOf(string text, int camps) => MapLimits.Camp(Mathc.ToInt(text), camps);

    private static T MemberOf<T>(string text)
        where T : struct, Enum => MapLimits.Member<T>(Mathc.ToInt(text));

    /// <summary>Arms a skill that the map fires at a given second, once there is a battle for it to strike.</summary>
    private sealed class TimedMapSkill(float battleSeconds) : Component
    {
        protected override void FirstFrame() => StartRoutine(Arm());

        private IEnumerable<Wait> Arm()
        {
            yield return Wait.Until(() => TransferControl.Instance.UnitsAreReady);
            SceneObject.GetInChildren<FunctionStart>()?.StartEventOfDelay(battleSeconds);
        }
    }
}
