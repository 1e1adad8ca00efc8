namespace Mewbury.Client.Adventure;

// The balloons over the boards' mouths on the town map.
public partial class DungeonManager
{
    /// <summary>Gives every board whose mouth stands on the map a balloon, once; combat zones carry none.</summary>
    public void FieldDungeonObjAddBalloon()
    {
        if (State.IsFriendField)
            return;
        fieldBalloonList.RemoveAll(balloon => !balloon.Exists());
        foreach (var board in userDungeonData.ToList())
            AddBalloonFor(GetDungeonBoardDataByBoardIndex(board.boardIndex));
    }

    /// <summary>Refreshes every balloon while the town is played.</summary>
    public void DungeonHudCheck()
    {
        if (State.GetLevel_2_State() != LEVEL2_WORK_STATE.L2_PLAY_FIELD_GAME)
            return;
        foreach (var balloon in fieldBalloonList.Where(balloon => balloon.Exists()))
            balloon.Get<DGBalloonScript>()?.FieldHudChack();
    }

    void AddBalloonFor(s_DungeonBoardData row)
    {
        var objects = QzEventObjectsManager.Instance;
        if (
            row.eventObjectIndex == 0
            || objects.FieldEventObjGroupByEventObjIndex(row.eventObjectIndex) is not { } mouth
        )
            return;
        if (IsCombatZoneType(objects.EventObjDataByEventIndex(row.eventObjectIndex).event_type))
            return;
        if (
            fieldBalloonList.Exists(balloon =>
                balloon.Get<DGBalloonScript>()?.fieldEventObjIndex == row.eventObjectIndex
            )
        )
            return;
        var balloon = UiManager
            .Instance.AddFieldHud(e_FieldBalloonGroup.DungeonHUD, GetDGBalloonPrefab())
            .Require<DGBalloonScript>();
        balloon.FieldHudStartDGBalloon(row.dungeonIndex, row.eventObjectIndex, mouth);
        fieldBalloonList.Add(balloon.Node);
    }
}
