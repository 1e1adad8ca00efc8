/*
 * Finds the parts of a model by name or by position among its children, then shows, moves or turns
 * them. The static methods work on any model handed in, and the instance methods mostly pass their
 * own node to them. Lookups by number go through HasNumber, and lookups of standing places through
 * Anchor, so the naming scheme of the models is kept in those two.
 */
namespace Mewbury.Client.Town;

// The switchable parts of the model, and the anchors where characters stand.
public sealed partial class unit_model_script
{
    const string SubModel = "unit_sub";
    const string Axis = "axis";
    const int TowerBaseParts = 3;
    const float TowerRoofLift = 0.6f;

    public static void SubModelSetActive(Node modelTR, bool _active, int _setcount) =>
        FieldUnitObject.SubModelSetActive(modelTR, _active, _setcount);

    public static void SubModelSetActiveByOrder(Node modelTR, bool _active, int _selorder) =>
        FieldUnitObject.SubModelSetActiveByOrder(modelTR, _active, _selorder);

    public static void SubModelSetActiveByMatch(Node modelTR, bool _active, int _selorder) =>
        FieldUnitObject.SubModelSetActiveByMatch(modelTR, _active, _selorder);

    public static void SubModelSetActiveNow(Node modelTR, bool _active, int _setcount) =>
        FieldUnitObject.SubModelSetActiveNow(modelTR, _active, _setcount);

    public static void SubAxisSetActiveNow(Node modelTR, bool _active, int _setcount)
    {
        foreach (var axis in modelTR.ChildrenNamed(Axis))
            SubModelSetActive(axis, _active, _setcount);
    }

    /// <summary>
    /// With _active true the numbered parts show and the others walked are hidden; with false it is
    /// the reverse.
    /// </summary>
    public static void SubModelToggleBySubNumber(Node modelTR, bool _active, int _selnum) =>
        FieldUnitObject.WalkSubModels(modelTR, (part, _) => part.SetActive(HasNumber(part, _selnum) == _active));

    public static void SubModelSetPostionByNumber(Node modelTR, int _selnum, Vector3 _mov_pos) =>
        Numbered(modelTR, _selnum)?.LocalPosition = _mov_pos;

    /// <summary>
    /// Child 0 is skipped, but the others keep their own index, so order 2 with _active true shows
    /// child 2 and hides the other road shapes. Order 0 changes nothing.
    /// </summary>
    public static void RoadSubSetActiveByOrder(Node modelTR, bool _active, int _selorder)
    {
        if (_selorder == 0)
            return;
        foreach (var (shape, piece) in modelTR.Children.Index().Skip(1).Take(FieldUnitObject.RoadShapeCount))
            piece.SetActive(shape == _selorder == _active);
    }

    public static void SubModelRotate(Node axis, float tmpAngle)
    {
        // The angle replaces the old Y and is not added to it, so repeated calls do not build up.
        foreach (var part in axis.ChildrenNamed(SubModel))
            part.LocalEuler = part.LocalEuler.WithY(-tmpAngle);
    }

    public static Node GetCharPosTM(Node modelTR) => Anchor(modelTR, "char");

    public static Node GetShopPosTM(Node modelTR) => Anchor(modelTR, "shop");

    /// <summary>
    /// Phases 3 and 4 share the places of 0 and 1, in step with the shift of three in PoseCat.
    /// </summary>
    public static Node GetFieldUnitCharPosTM(Node modelTR, int _produce_ani) =>
        Anchor(
            modelTR,
            _produce_ani switch
            {
                0 or 3 => "fp_1",
                1 or 4 => "fp_2",
                _ => "fp_3",
            }
        );

    public Node GetCharPostion() => GetCharPosTM(Node);

    public Node GetShopPostion() => GetShopPosTM(Node);

    public Node GetFieldUnitCharPos(int _produce_ani) => GetFieldUnitCharPosTM(Node, _produce_ani);

    /// <summary>
    /// Switches only the first part with the number and leaves the others alone, unlike
    /// SubModelToggleBySubNumber.
    /// </summary>
    public void SubModelSetActiveByNumber(bool _active, int _selnum) => Numbered(Node, _selnum)?.SetActive(_active);

    public void SubModelSetActivePair(bool _active1, bool _active2) => SetPair(Node, _active1, _active2);

    public void SetModelRotate(float tmpAngle)
    {
        foreach (var axis in Node.ChildrenNamed(Axis))
            SubModelRotate(axis, tmpAngle);
    }

    /// <summary>
    /// At level 2 the part count is 5 and the part numbered 1 is set at height 2.6.
    /// </summary>
    public void UpdateTower(int tower_lv)
    {
        SubModelSetActive(Node, true, tower_lv + TowerBaseParts);
        SubModelSetPostionByNumber(Node, 1, new(0, tower_lv + TowerRoofLift, 0));
    }

    public void SetBuildingOnGround(int ground_value)
    {
        // Children 1 and 2 are the two variants; a model with fewer than three children is left
        // alone.
        if (Node.Children is not [_, var onGround, var offGround, ..])
            return;
        onGround.SetActive(ground_value == 1);
        offGround.SetActive(ground_value != 1);
    }

    internal static void SetPair(Node model, bool first, bool second)
    {
        // Zip ends with the shorter side, so parts after the second keep their state.
        foreach (var (part, shown) in model.ChildrenNamed(SubModel).Zip([first, second]))
            part.SetActive(shown);
    }

    /// <summary>
    /// Falls back to the model itself, so callers always have a node to stand a character on.
    /// </summary>
    static Node Anchor(Node model, string name) => model.ChildrenNamed(name).FirstOrDefault() ?? model;

    static Node? Numbered(Node model, int number) => model.Children.FirstOrDefault(part => HasNumber(part, number));

    /// <summary>
    /// Padded to two digits and matched as a prefix: number 3 fits unit_sub_03 and also
    /// unit_sub_03_a.
    /// </summary>
    static bool HasNumber(Node part, int number) =>
        part.Name.StartsWith($"{SubModel}_{number:00}", StringComparison.Ordinal);
}
