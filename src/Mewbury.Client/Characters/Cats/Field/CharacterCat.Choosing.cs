/*
 * Draws a town cat's next action from its habits, finds a place that serves it and sends the cat
 * there. MoveToNextPlace leads: it takes the interruption or a draw from DrawNextAction, turns it
 * into a place with GetNextPlaceBase, and falls back on the warehouse. The current action steers
 * both the draw and the basket, so it has to keep its old value until the walk begins.
 */
namespace Mewbury.Client.Characters;

using static eCatActionType;

// What a cat in the town does next, and where.
public sealed partial class CharacterCat
{
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Looked up afresh at each use; null for a cat that the user's dictionary does not hold, which
    /// GetNextPlaceBase then sends to the warehouse.
    /// </summary>
    s_UserHeroData? Record =>
        User.gUserCatGUIDDic.TryGetValue(this, out int id) ? User.GetUserHeroDataByUserIndex(id) : null;

    public void SpawnCatToField()
    {
        (gCatActionType, gCurrentWorkPlace, gHeadingWorkPlace) = (NONE, null, null);
        SetEnvTool();
    }

    public void CatActionTypeToNone() => gCatActionType = NONE;

    public void CatActionTypeToSpecialWork() => gCatActionType = SPECIAL_WORK;

    /// <summary>Chooses the next place and sets out for it. Without even a warehouse the cat stays where it is.</summary>
    public void MoveToNextPlace(bool isInterrupt = false, eCatActionType interruption = NONE, bool isOutCat = false)
    {
        if (isInterrupt && !Interrupt(interruption))
            return;
        var place = GetNextPlaceBase(isInterrupt ? interruption : DrawNextAction()).OrNull();
        // Asked before the warehouse fallback, so a null place still means that the draw found
        // nothing; the action is still the one the cat is leaving.
        OnOffCarrier(place is null || gCatActionType is WORK or WARE);
        gHeadingWorkPlace = place ??= GetNextPlaceBase(WARE);
        if (place is not null)
            Move(place.gCatWorkTrf, place);
    }

    public CatWorkPlaceBase? GetNextPlaceBase(eCatActionType action) =>
        Record is not { } record
            ? User.GetFieldCatWarePlace()
            : action switch
            {
                HOUSE => User.GetCanUseHousePlace(),
                WORK => User.GetWorkPlaceByCat(record.index),
                WARE => User.GetFieldCatWarePlace(),
                REST => User.GetCanUseRestPlace(),
                _ => null,
            };

    public bool IsProductioning() =>
        Record is { useWorkPlaceIndex: not 0 and var unit }
        && GameDataManager.IsProducing(FieldUnitManager.Instance.FieldUnitByGuid($"{unit}"));

    public bool IsBatchedThisPlace(eCatActionType action) =>
        (action, Record) is (HOUSE, { useHouseIndex: not 0 }) or (WORK, { useWorkPlaceIndex: not 0 });

    /// <summary>Steps out of a place whose model is going, with nothing of it in hand, and moves on a frame later.</summary>
    internal void LosePlace()
    {
        // Keeping the world pose leaves the cat where it stood before it is set on the ground.
        // SpawnCatToField clears the action to NONE, so the draw a frame later cannot choose WORK.
        StopMoveHold();
        Node.SetParent(GameDataManager.Instance.gFieldCatParentObj, keepWorldPose: true);
        Node.Position = Node.Position.WithY(0);
        ResetCarrier();
        StartTwinkle();
        SpawnCatToField();
        gMoveCoroutine = After(0, () => MoveToNextPlace());
    }

    bool Interrupt(eCatActionType interruption)
    {
        if (interruption is NONE or ON_UI or COUNT)
            Debug.LogError($"Interruption Type Wrong !! {interruption}");
        // Only a walking cat can be called to work; a refusal comes before its heading place is
        // released, so nothing has changed.
        if (interruption == WORK && !IsWalking)
            return false;
        ReleaseHeadingPlace();
        gAgent.ResetPath();
        return true;
    }

    void ReleaseHeadingPlace()
    {
        HeadingWorkPlace?.gIsCatUsing = false;
        gHeadingWorkPlace = null;
    }

    eCatActionType DrawNextAction()
    {
        // An action without a row yields no list, hence the empty one; with no candidates the cat
        // repeats its current action.
        var habits = GameDataManager.Instance.gCatAIPercentDataList.Find(row => row.currentAction == gCatActionType);
        bool mayWork = gCatActionType != NONE && IsProductioning();
        var choices = (habits.nextActionList ?? []).FindAll(IsCandidate);
        return choices.Count > 0 ? Dice.Pick(choices) : gCatActionType;

        bool IsCandidate(eCatActionType next) =>
            gCatActionType <= REST
            && next != gCatActionType
            && (next is HOUSE or WARE or REST || (next == WORK && mayWork));
    }
}
