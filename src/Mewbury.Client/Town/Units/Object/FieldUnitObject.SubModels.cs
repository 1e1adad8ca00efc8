namespace Mewbury.Client.Town;

// Which parts of the model are shown while the unit is idle, working or finished.
public sealed partial class FieldUnitObject
{
    const int RoadShapeCount = 16;

    public static void SubModelSetActive(Node modelTR, bool _active, int _setcount) =>
        WalkSubModels(modelTR, (part, position) => part.SetActive(_active && position < _setcount));

    public static void SubModelSetActiveByOrder(Node modelTR, bool _active, int _selorder) =>
        WalkSubModels(modelTR, (part, position) => part.SetActive(position == _selorder == _active));

    public static void SubModelSetActiveByMatch(Node modelTR, bool _active, int _selorder) =>
        WalkSubModels(
            modelTR,
            (part, position) =>
            {
                if (position == _selorder)
                    part.SetActive(_active);
            }
        );

    /// <summary>Switches only the first sub-model among the first children.</summary>
    public static void SubModelSetActiveNow(Node modelTR, bool _active, int _setcount)
    {
        var first = modelTR.Children.Take(_setcount).FirstOrDefault(child => IsSubModel(child) || IsGroup(child));
        if (first is not null && IsGroup(first))
            SubModelSetActiveNow(first, _active, _setcount);
        else
            first?.SetActive(_active);
    }

    public void SubModelSetActivePair(bool _active1, bool _active2)
    {
        foreach (var (part, shown) in UnitModels.Parts(Node).Children.Where(IsSubModel).Zip([_active1, _active2]))
            part.SetActive(shown);
    }

    public void RoadSubSetActiveByOrder(bool _active, int _selorder)
    {
        if (_selorder == 0)
            return;
        foreach (var (shape, piece) in UnitModels.Parts(Node).Children.Index().Skip(1).Take(RoadShapeCount))
            piece.SetActive(shape == _selorder == _active);
    }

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

    public void PlayIdle_SetActive(int tmp_ani_type, FieldUnit? tmpFeldUnit = null)
    {
        gCraftFieldUnit.OrNull()?.PlayIdleAnim();
        switch (tmp_ani_type)
        {
            case 2 or 4 or 6:
                SubModelSetActive(Node, false, 0);
                break;
            case 3 or 5 or 7 or 8 or 11 or 15 or 16 or 17 or 18:
                ShowOnly(0, tmp_ani_type);
                break;
            case 9 or 10 or 19:
                SubModelSetActiveNow(Node, tmp_ani_type == 9, 2);
                break;
            case 20:
                SubModelSetActiveNow(Node, false, 3);
                break;
        }
    }

    public void PlayAction_SetActive(int tmp_ani_type, FieldUnit? tmpFeldUnit = null)
    {
        gCraftFieldUnit.OrNull()?.PlayActionAnim();
        switch (tmp_ani_type)
        {
            case 2 or 5 or 8 or 11 or 16 or 18:
                ShowOnly(0, tmp_ani_type);
                break;
            case 3 or 7 or 13 or 15 or 17:
                ShowOnly(1, tmp_ani_type);
                break;
            case 4:
                ShowOnly(0, tmp_ani_type);
                SubModelSetActiveByMatch(Node, true, 2);
                break;
            case 9 or 10 or 19:
                SubModelSetActiveNow(Node, tmp_ani_type != 9, 2);
                break;
            case 20:
                SubModelSetActiveByOrder(Node, false, 2);
                break;
        }
    }

    public void PlayComplete_SetActive(int tmp_ani_type)
    {
        gCraftFieldUnit.OrNull()?.PlayIdleAnim();
        switch (tmp_ani_type)
        {
            case 2 or 11 or 18:
                ShowOnly(1, tmp_ani_type);
                break;
            case 3 or 7 or 13 or 15 or 17 or 20:
                ShowOnly(2, tmp_ani_type);
                break;
            case 4:
                ShowOnly(2, tmp_ani_type);
                SubModelSetActiveByMatch(Node, true, 3);
                break;
            case 5 or 8 or 16:
                SubModelSetActive(Node, true, 2);
                break;
            case 6:
                SubModelSetActiveNow(Node, true, 3);
                break;
            case 9 or 10 or 19:
                SubModelSetActiveNow(Node, tmp_ani_type == 9, 2);
                break;
        }
    }

    void ShowOnly(int position, int aniType)
    {
        const int InnerOnly = 7;
        SubModelSetActiveByOrder(aniType == InnerOnly ? UnitModels.Parts(Node) : Node, true, position);
    }

    static void WalkSubModels(Node parent, Action<Node, int> act)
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
