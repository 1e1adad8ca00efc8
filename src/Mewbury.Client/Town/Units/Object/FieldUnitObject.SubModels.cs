/*
 * Shows or hides the parts of a unit's model to match its production look. ShowLook turns a look
 * into one of three Play calls, and these meet in ShowParts, which sets the craft animation and
 * then hands the model to SubModelRules. The static SubModelSetActive methods switch parts by
 * position: they treat children named "unit_sub..." as parts, descend into those named "axis..."
 * and pass over other children.
 */
namespace Mewbury.Client.Town;

// Which parts of the model are shown while the unit is idle, working or finished.
public sealed partial class FieldUnitObject
{
    internal const int RoadShapeCount = 16;

    public static void SubModelSetActive(Node modelTR, bool _active, int _setcount) =>
        WalkSubModels(modelTR, (part, position) => part.SetActive(_active && position < _setcount));

    /// <summary>
    /// With _active true the part at _selorder is shown and the others are hidden; with false it is
    /// the reverse. For _selorder 1, false hides part 1 and shows parts 0 and 2.
    /// </summary>
    public static void SubModelSetActiveByOrder(Node modelTR, bool _active, int _selorder) =>
        WalkSubModels(modelTR, (part, position) => part.SetActive(position == _selorder == _active));

    /// <summary>Switches the sub-model at that position of each group; a group's scan ends there.</summary>
    public static void SubModelSetActiveByMatch(Node modelTR, bool _active, int _selorder)
    {
        foreach (var (position, child) in modelTR.Children.Index())
        {
            // The return ends this group alone, so a calling level goes on with its next child.
            // Groups that come before the match are searched too, those after it are not.
            if (IsSubModel(child) && position == _selorder)
            {
                child.SetActive(_active);
                return;
            }
            if (IsGroup(child))
                SubModelSetActiveByMatch(child, _active, _selorder);
        }
    }

    /// <summary>Switches only the first sub-model among the first children.</summary>
    public static void SubModelSetActiveNow(Node modelTR, bool _active, int _setcount)
    {
        // The limit applies afresh at each level and counts children of any name: with _setcount
        // 2, a part that is third in its parent stays as it is.
        var first = modelTR.Children.Take(_setcount).FirstOrDefault(child => IsSubModel(child) || IsGroup(child));
        if (first is not null && IsGroup(first))
            SubModelSetActiveNow(first, _active, _setcount);
        else
            first?.SetActive(_active);
    }

    public void SubModelSetActivePair(bool _active1, bool _active2) =>
        unit_model_script.SetPair(UnitModels.Parts(Node), _active1, _active2);

    public void RoadSubSetActiveByOrder(bool _active, int _selorder) =>
        unit_model_script.RoadSubSetActiveByOrder(UnitModels.Parts(Node), _active, _selorder);

    /// <summary>Shows one of the three states, if the unit's model has them.</summary>
    public void ShowLook(ProductionLook look, bool evenWithoutSubModels = false)
    {
        int aniType = Row.chg_ani_type;
        if (aniType <= 0 && !evenWithoutSubModels)
            return;
        if (look == ProductionLook.Complete)
            PlayComplete_SetActive(aniType);
        else if (look == ProductionLook.Working)
            PlayAction_SetActive(aniType);
        else
            PlayIdle_SetActive(aniType);
    }

    public void PlayIdle_SetActive(int tmp_ani_type, FieldUnit? tmpFeldUnit = null) =>
        ShowParts(tmp_ani_type, ProductionLook.Idle);

    public void PlayAction_SetActive(int tmp_ani_type, FieldUnit? tmpFeldUnit = null) =>
        ShowParts(tmp_ani_type, ProductionLook.Working);

    public void PlayComplete_SetActive(int tmp_ani_type) => ShowParts(tmp_ani_type, ProductionLook.Complete);

    /// <summary>The model's own rules, but for three animation types that the live town treats differently.</summary>
    void ShowParts(int aniType, ProductionLook look)
    {
        const int Numbered = 1;
        const int OnePerPhase = 3;
        const int ByAxis = 6;
        const int InnerOnly = 7;
        ShowCraft(look);
        // Type 7 applies rule 3 to the parts node instead of to Node. Type 1 in any look, and type
        // 6 while working, skip the rules.
        if (aniType == InnerOnly)
            SubModelRules.Apply(UnitModels.Parts(Node), OnePerPhase, look);
        else if (aniType != Numbered && (aniType, look) != (ByAxis, ProductionLook.Working))
            SubModelRules.Apply(Node, aniType, look);
    }

    void ShowCraft(ProductionLook look)
    {
        if (Kind is < FIELD_UNIT_TYPE.FIELD_CRAFT_TOOL or > FIELD_UNIT_TYPE.FIELD_CRAFT_MAGICSTORE)
            return;
        gCraftFieldUnit ??= UnitModels.Parts(Node).Add(new CraftFieldUnit { gAnimSpeedList = [1, 1] });
        if (look == ProductionLook.Working)
            gCraftFieldUnit.PlayActionAnim();
        else
            gCraftFieldUnit.PlayIdleAnim();
    }

    /// <summary>
    /// The position is the index among all children of the direct parent, so it starts from 0 in
    /// each group and children with other names leave gaps. Children of a part are not visited.
    /// </summary>
    internal static void WalkSubModels(Node parent, Action<Node, int> act)
    {
        foreach (var (position, child) in parent.Children.Index())
        {
            if (IsSubModel(child))
                act(child, position);
            else if (IsGroup(child))
                WalkSubModels(child, act);
        }
    }

    static bool IsSubModel(Node node) => node.Name.StartsWith("unit_sub", StringComparison.Ordinal);

    static bool IsGroup(Node node) => node.Name.StartsWith("axis", StringComparison.Ordinal);
}
