namespace Mewbury.Client.Town;

/// <summary>Finds, makes and turns the models of units. A model is a root, its body, and the body's parts.</summary>
public static class UnitModels
{
    public const float Scale = 1.5f;
    const int InWater = 2;

    public static Node Body(Node model) => model.Child(0);

    /// <summary>The node that carries the base and the sub-models.</summary>
    public static Node Parts(Node model) => Body(model).Child(0);

    /// <summary>What a model's name ends in for a look: nothing for the first.</summary>
    public static string Suffix(int look) => look > 1 ? $"_{look:00}" : "";

    /// <summary>How far below the ground the body stands.</summary>
    public static float Depth(FieldUnit unit) => unit._unit_DB.ground == InWater ? -1 : 0;

    public static Template? Load(string name, int bundle, string suffix = "") =>
        GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.UNIT, name + suffix, bundle, suffix.Length);

    /// <summary>The unit's town skin, or else its own model; by default in the look of its level.</summary>
    public static Template? TemplateOf(FieldUnit unit, string? suffix = null)
    {
        if (!TownSkinManager.Instance.IsCreateDefaultTownSkin(unit.cur_skin_index))
            return TownSkinManager.Instance.GetTownSkinPrefab(unit);
        return suffix is null
            ? OwnTemplateOf(unit._unit_DB, unit._upgrade_DB.view)
            : Load(unit._unit_DB.model_name, unit._unit_DB.bundle, suffix);
    }

    /// <summary>The unit's own model, as no town skin changes it, in a look.</summary>
    public static Template? OwnTemplateOf(FieldUnitData_DB table, int look) =>
        Load(table.model_name, table.bundle, table.unit_type.IsFlipKind() ? "" : Suffix(look));

    public static Template Require(FieldUnit unit, string? suffix = null) =>
        TemplateOf(unit, suffix) ?? throw new InvalidOperationException($"Unit {unit.unit_index} has no model.");

    public static Node Instantiate(Template template, Node group, Vector3 position) =>
        template.Instantiate(
            group,
            model =>
            {
                model.LocalScale = new Vector3(Scale);
                model.Position = position;
                model.GetOrAdd<FieldUnitObject>();
                model.Children.FirstOrDefault()?.Children.FirstOrDefault()?.GetOrAdd<unit_model_script>();
            }
        );

    /// <summary>Turns a unit's model the way its record says, whichever way it stood before.</summary>
    public static void Orient(FieldUnit unit, Node model)
    {
        if (unit.unit_type.IsFlipKind())
            Turn(unit, model);
        else
            Mirror(unit, model);
    }

    /// <summary>A quarter turn, and a shift back onto the footprint.</summary>
    public static void Turn(FieldUnit unit, Node model)
    {
        float shift = unit.IsRotated ? unit._unit_DB.build_size_x / Scale : 0;
        var offset = new Vector3(unit.unit_gap_x, Depth(unit), unit.unit_gap_z - shift);
        Pose(model, offset, unit.IsRotated ? -UnitRules.QuarterTurn : 0, mirrored: false);
        if (unit.unit_type == FIELD_UNIT_TYPE.FIELD_JOIN_DECO)
            Parts(model).Find(unit.IsRotated ? "unit_sub_02" : "unit_sub_01")?.SiblingIndex = 1;
    }

    /// <summary>A turn and a mirroring, which together swap the two sides that face the camera.</summary>
    public static void Mirror(FieldUnit unit, Node model, float depthScale = 1)
    {
        bool isAcross = unit.rotate_y % (2 * UnitRules.QuarterTurn) != 0;
        var (x, z) = isAcross ? (-unit.unit_gap_z, -unit.unit_gap_x) : (unit.unit_gap_x, unit.unit_gap_z);
        Pose(
            model,
            new Vector3(x, Depth(unit) * depthScale, z),
            unit.rotate_y,
            unit.IsRotated && !unit.unit_type.IsRoadOrWall()
        );
        model.Get<FieldUnitObject>()?.SetShadows(!unit.IsRotated);
    }

    public static void EnableCollider(Node model, bool enabled) =>
        Parts(model).GetInChildren<Collider>(true)?.Enabled = enabled;

    public static void Attach(Node child, Node parent, Vector3 localPosition = default)
    {
        child.SetParent(parent);
        child.ResetLocalPose();
        child.LocalPosition = localPosition;
    }

    /// <summary>Takes a node out of sight and out of its parent now, and destroys it once its routines have had their step.</summary>
    public static void Discard(Node node)
    {
        node.SetActive(false);
        node.SetParent(null, keepWorldPose: true);
        node.Destroy();
    }

    static void Pose(Node model, Vector3 offset, float yaw, bool mirrored)
    {
        var body = Body(model);
        body.LocalPosition = offset;
        body.LocalEuler = new Vector3(0, yaw, 0);
        body.LocalScale = body.LocalScale with { X = mirrored ? -1 : 1 };
    }
}
