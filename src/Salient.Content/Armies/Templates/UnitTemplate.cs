/*
 * Assembles the playable object for a unit from its table row and its rig. Build makes the root
 * with the entity and physical body, hangs a model part beneath it, and puts mesh, weapons,
 * animator and seats on the hull that AddModelPart returns. The contact trigger and the add-ons
 * from the table go on the root last. The row's Type chooses entity, collider and animation for
 * vehicles, while the class of the model decides a few exceptions, so table and roster have to
 * agree.
 */
using System.Globalization;

namespace Salient.Content.Armies;

/// <summary>Puts a model and the battle's components together into a unit. What the unit can do is read from its table row.</summary>
static class UnitTemplate
{
    const float AimHeightShare = 0.58f;
    const float BarClearance = 0.7f;
    /// <summary>
    /// Added to the full size, so a box trigger reaches 0.15 beyond the solid shape on each side.
    /// </summary>
    const float ContactMargin = 0.3f;
    /// <summary>
    /// Ties weight to toughness: a unit with 300 HP gets a mass of 5.
    /// </summary>
    const float HitPointsPerMass = 60;
    const float DepotBlast = 120;
    const float DepotBlastRadius = 7;

    public static SceneObject Build(UnitKind kind)
    {
        var root = new SceneObject(kind.Id);
        var unit = root.Add(Entity(kind));
        root.Add(new Body { IsFixed = kind.Type == EntityType.Build, Mass = kind.Row.Float("HP") / HitPointsPerMass });

        var hull = AddModelPart(root, kind);
        var body = hull.Add(new MeshRenderer(kind.Rig.Body));
        // Weapons hang from the hull and take their ids from Atts in order, the main one first and
        // then those it carries.
        WeaponTemplate.AddAll(hull, kind.Rig.Weapon, kind.Row.List("Atts"));
        if (kind.Rig.Poses is { } poses)
        {
            hull.Add(UnitAnimations.Soldier(unit, body, poses));
        }

        // Towed guns are cars in the table but are left out here, so they raise no dust.
        if (kind.Type == EntityType.Car && kind.Model is not TowedGun)
        {
            hull.Add(UnitAnimations.Vehicle(hull, kind.Rig.Size));
        }

        if (kind.Rig.Seats.Length > 0)
        {
            // A plain assignment, which a "create" add-on replaces later, since AddAddOns runs
            // afterwards.
            unit.Types = EntityTypeSP.Transport;
            root.Add(new EntityTransport { tpTF = AddSeats(hull, kind.Rig.Seats) });
        }

        AddContactTrigger(root, kind);
        AddAddOns(root, unit, kind);
        return root;
    }

    /// <summary>
    /// The Headquarters case is reached only when the type is neither Walk nor Car, so the type
    /// from the table outranks the model's class.
    /// </summary>
    static EntityBase Entity(UnitKind kind) => kind.Type switch
    {
        EntityType.Walk => new EntityWalk { ID = kind.Id, Type = kind.Type, unitPres = 2 },
        EntityType.Car => new EntityCar { ID = kind.Id, Type = kind.Type, unitPres = 4 },
        _ when kind.Model is Headquarters => new EntityBuild { ID = kind.Id, Type = kind.Type, Types = EntityTypeSP.BuildMain },
        _ => new EntityBuild { ID = kind.Id, Type = kind.Type },
    };

    /// <summary>Returns the object that carries the meshes.</summary>
    static SceneObject AddModelPart(SceneObject root, UnitKind kind)
    {
        var size = kind.Rig.Size;
        var model = root.AddChild("Model");
        model.Layer = (int)LayerEnum.Entity;
        model.Add(Volume(kind));
        EntityColliderBase part = kind.Type switch
        {
            EntityType.Walk => new EntityColliderWalk(),
            EntityType.Car => new EntityColliderCar(),
            _ => new EntityColliderBuild(),
        };
        part.EntityHeight = size.Y * AimHeightShare;
        part.UnitChooseTF = model.AddChild("Choose")
            .With(new MeshRenderer(kind.SelectionMark) { Blending = Blending.Unlit, CastsShadow = false })
            .SetActive(false);
        model.Add(part);
        model.AddChild("Health", new(0, size.Y + BarClearance, 0)).Tag = UnitTags.HealthBar;
        model.AddChild("Progress", new(0, size.Y + 2 * BarClearance, 0)).Tag = UnitTags.ProgressBar;

        var hull = model.AddChild("Hull");
        hull.Tag = UnitTags.Hull;
        return hull;
    }

    /// <summary>The unit's solid shape, or a slightly larger trigger that notices the given layers.</summary>
    static Collider Volume(UnitKind kind, int detects = 0)
    {
        // One parameter makes both shapes: with no layers to detect it is the solid body at true
        // size, otherwise a trigger enlarged by the margin.
        var isTrigger = detects != 0;
        var centre = new Vector3(0, kind.Rig.Size.Y / 2, 0);
        var size = kind.Rig.Size + new Vector3(isTrigger ? ContactMargin : 0);
        return kind.Type == EntityType.Walk
            ? new CapsuleCollider { Center = centre, Radius = size.X / 2, Height = size.Y, IsTrigger = isTrigger, Detects = detects }
            : new BoxCollider { Center = centre, Size = size, IsTrigger = isTrigger, Detects = detects };
    }

    static void AddContactTrigger(SceneObject root, UnitKind kind)
    {
        // Buildings are fixed in place and get no contact trigger.
        if (kind.Type == EntityType.Build)
        {
            return;
        }

        var onFoot = kind.Type == EntityType.Walk;
        var contact = root.AddChild("Contact");
        contact.Layer = (int)LayerEnum.EntityClearBarrier;
        // Vehicles notice barriers as well as entities; soldiers notice entities alone.
        contact.Add(Volume(kind, LayerEnum.Entity.Mask() | (onFoot ? 0 : LayerEnum.Barrier.Mask())));
        contact.Add<ContactTrigger>(onFoot ? new EntityClearWalk() : new EntityClearBarrier());
    }

    static SceneObject AddSeats(SceneObject hull, Seat[] seats)
    {
        var bay = hull.AddChild("Seats");
        foreach (var seat in seats)
        {
            var marker = bay.AddChild("Seat").At(seat.Position, seat.Yaw);
            marker.Tag = UnitTags.Seat;
            if (seat.Figure is not null)
            {
                marker.Add(new MeshRenderer(seat.Figure));
            }
        }

        return bay;
    }

    /// <summary>The add-ons are made from the text that the unit's card shows, so the two cannot disagree.</summary>
    static void AddAddOns(SceneObject root, EntityBase unit, UnitKind kind)
    {
        // Each entry is a word and its values joined by equals signs. "res=5=2=10" splits into
        // four parts and yields 5 and 2 of the two resources with a period of 10. An entry with
        // another word or another number of parts matches neither pattern and is skipped silently,
        // but a value that is not a whole number throws.
        foreach (var item in kind.Row.List("Vals2").Select(item => item.Split('=')))
        {
            if (item is ["res", var supplies, var oil, var period])
            {
                root.Add(new EntityComponentResource { Res1 = Number(supplies), Res2 = Number(oil), TimerCD = Number(period) });
            }

            if (item is ["create", var recruit, var training])
            {
                // The model is centred on the origin, so its front lies at half its depth. For a
                // depth of 4 the door stands at 5, which is 3 clear of the wall, leaving room for
                // recruits to appear.
                var door = root.AddChild("Door", new(0, 0, kind.Rig.Size.Z + 1));
                unit.Types = EntityTypeSP.CreateUnit;
                root.Add(new EntityComponentUnit { CreateTFs = [door], ZoomIDs = [recruit], UnitTimer = Number(training) });
            }
        }

        if (kind.Model is Depot)
        {
            root.Add(new EntityComponentBoom { Attack = DepotBlast, Range = DepotBlastRadius });
        }

        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }
}
