/*
 * Stages objects and balloons of the town field and takes named pictures of them. Each exhibit
 * receives a player on the YoungTown save, puts the shared managers into the state it wants, often
 * by calling them directly rather than by tapping, and then calls Shot, which waits before it
 * captures. Visit wraps a tap, a picture and the way back for one event object. The managers and
 * the player keep their state from one step to the next, so a panel or balloon left standing would
 * be in the following picture too.
 */
using Mewbury.Content;
using static Mewbury.Content.EventObjectPlan;

namespace Mewbury.Tests.Client.Town;

static class FieldObjectExhibits
{
    [Exhibit(nameof(Saves.YoungTown))]
    static void EventObjects(Player player)
    {
        QzEventObjectsManager.Instance.UserLevelUpTouchIconCheck();
        player.Unit(Buildings.Warehouse).Object.ShowReadyUpgrade(1);
        player.Unit(Buildings.BoxCottage).Object.ShowAchieveIcon();
        player.LookAt(35, 6);
        Shot(player, "Beach", seconds: 6);
        // The mound is visited before the corn goes into the inventory, so its first picture shows
        // the town's own stock and "MaterialEnough" shows the same step with five more corn.
        Visit(player, WildTree, "CleaningBalloon");
        Visit(player, OldSearchlight, "EventBlock");
        Visit(player, StrangeEgg, "UpdateComing");
        Visit(player, Driftwood, "MaterialShort");
        Visit(player, Mound, "MaterialOfMound");
        GameDataManager.Instance.InsertMaterialInven(Goods.Corn.Index, 5);
        var mound = player.EventObject(Mound.Index)!;
        var objects = QzEventObjectsManager.Instance;
        var steps = objects.EventObjStepDataByEventIndex(Mound.Index);
        // The panel is opened directly with the first sub-step of the mound's plan; the last
        // argument ties it to the player's own mound, not just to the kind of object.
        UiManager
            .Instance.Open<UIPanelMaterialInvestmentPopup>(e_UiPanel.MaterialInvetmentPopup)
            .OpenMaterialInvestmentUI(
                objects.EventObjDataByEventIndex(Mound.Index),
                steps,
                steps.eventObjStepDataSub[0],
                mound.userEventObjID
            );
        Shot(player, "MaterialEnough");
        player.Back();
        UiManager
            .Instance.Open<UIPanelEventBlockScript>(e_UiPanel.EventBlock)
            .StartUIPanelEventBlock(OldPostOffice.Index, false);
        Shot(player, "EventBlockInForest");
        player.Back();
        UiManager
            .Instance.Open<UIPanelViewObjScript>(e_UiPanel.ViewObj)
            .StartUIPanelViewObjScript(QzEventObjectsManager.Instance.EventObjDataByEventIndex(OldPostOffice.Index));
        Shot(player, "ViewObj");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void LivingMap(Player player)
    {
        player.LookAt(36, 6);
        player.CallRain();
        QzEventObjectsManager.Instance.StartAirBalloon(true);
        Shot(player, "RainAndBalloon", seconds: 6);
        EnviromentManager.Instance.FrogClick();
        Shot(player, "FrogReward");
        player.Back();
        // The reward has to be in place before ButterflyClick. Its amount comes from the first
        // butterfly gift row, so an empty table would throw here.
        EnviromentManager.Instance.gBFRewardItemData = new(
            e_RewardType.Gold,
            0,
            KittyTables.ButterflyGifts.First().Amount
        );
        EnviromentManager.Instance.ButterflyClick();
        Shot(player, "ButterflyReward");
        player.Back();
        EnviromentManager.Instance.gCurrentTime = 0;
        player.LookAt(36, 11);
        Shot(player, "Night", seconds: 4);
        UiManager.Instance.Open<UIPanelSearchLight>(e_UiPanel.SearchLight).Open();
        Shot(player, "SearchLight");
    }

    /// <summary>How far inside the window's edge, in pixels, the marked object is brought.</summary>
    const float EdgeMargin = 10;

    [Exhibit(nameof(Saves.YoungTown))]
    static void MarksAtTheEdge(Player player)
    {
        QzEventObjectsManager.Instance.UserLevelUpTouchIconCheck();
        var driftwood = player.EventObject(Driftwood.Index)!;
        var size = Display.Size;
        // Goals are in pixels with Y counted upwards, so the top goal is the height less the
        // margin. In a window 1000 wide, Left aims at x = 10 and Right at x = 990.
        foreach (
            var (name, goal) in (ValueTuple<string, Vector2>[])
                [
                    ("Left", new(EdgeMargin, size.Y / 2)),
                    ("Right", new(size.X - EdgeMargin, size.Y / 2)),
                    ("Top", new(size.X / 2, size.Y - EdgeMargin)),
                ]
        )
        {
            // The viewport position is a fraction of the window, so multiplying by the size gives
            // pixels: 0.5 across a 1000 pixel window is 500. It is passed as a function because
            // the answer changes whenever the camera moves.
            player.Bring(() => Camera.Main!.WorldToViewport(driftwood.GetHudTarget().Position).XY() * size, goal);
            Shot(player, name);
        }
    }

    /// <summary>Two marks side by side, brought to the left edge, where both are kept inside the window.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void MarksSideBySideAtTheEdge(Player player)
    {
        var (driftwood, _) = player.MarksSideBySide();
        var size = Display.Size;
        // Only the driftwood's mark is steered to the edge; the other one comes along because the
        // two stand side by side.
        player.Bring(
            () => Camera.Main!.WorldToViewport(driftwood.GetHudTarget().Position).XY() * size,
            new(EdgeMargin, size.Y / 2)
        );
        Shot(player, "Left");
    }

    /// <summary>
    /// Cells added to both coordinates of the point looked at, which moves the balloon's owner away
    /// from the middle of the view. A cottage at (30, 8) is looked at through (34, 12).
    /// </summary>
    const int BelowBalloon = 4;

    [Exhibit(nameof(Saves.YoungTown))]
    static void SpareBalloons(Player player)
    {
        var (ui, cottage) = (UiManager.Instance, player.Unit(Buildings.BoxCottage));
        // Balloons float high above what they belong to, where the quest banner would cover them.
        player.LookAt(cottage.pos_x + BelowBalloon, cottage.pos_z + BelowBalloon);
        var bubble = ui.AddFieldHud<HouseBubble>(e_FieldBalloonGroup.EventHUD, HouseBubble.Path);
        bubble.StartHouseBubble(cottage.Model, 1, cottage);
        Shot(player, "House");
        // Destroyed once pictured, otherwise this bubble would still hang in the field for the
        // next shots.
        bubble.Node.Destroy();
        var warehouse = player.Unit(Buildings.Warehouse);
        player.LookAt(warehouse.pos_x, warehouse.pos_z);
        var info = ui.AddFieldHud<InfoBalloon>(e_FieldBalloonGroup.EventHUD, InfoBalloon.Path);
        info.SetInfoBalloon(warehouse);
        Shot(player, "Info");
        info.Node.Destroy();
        // The material stands above its drop spot, which lies on the driftwood itself.
        var driftwood = player.EventObject(Driftwood.Index)!.Node;
        // World Z runs against the cell rows, so it is negated before the cast drops the fraction.
        // A node at X 35.7, Z -6.2 lies in cell (35, 6), and the camera looks at (39, 10).
        player.LookAt((int)driftwood.Position.X + BelowBalloon, (int)-driftwood.Position.Z + BelowBalloon);
        ui.AddFieldHud<EventStepMaterialBalloonPrefabScript>(
                e_FieldBalloonGroup.EventHUD,
                EventStepMaterialBalloonPrefabScript.Path
            )
            .StartEventStepMaterialBalloonPrefab(
                driftwood,
                "Driftwood",
                GameDataManager.Instance.MaterialDataByIndex(Goods.Carrot.Index),
                3,
                default,
                1,
                0
            );
        Shot(player, "Material");
    }

    /// <summary>How many cells apart the buildings that show the balloons of each look stand, so that none hides another.</summary>
    const int BalloonSpacing = 4;

    /// <summary>A balloon of each look over the buildings around the fields, each rocking in its own time.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void BalloonKinds(Player player)
    {
        // Order matters: the first look goes to the chosen building nearest the warehouse, the
        // second to the next nearest, and so on.
        Action<FieldUnitObject>[] kinds =
        [
            unit => unit.ShowReadyMissionReward(),
            unit => unit.ShowReady3dayEvent(),
            unit => unit.ShowADUnitFreeIcon(),
            unit => unit.ShowReadySellIcon(),
            unit => unit.ShowFriendHelpIcon(1, ""),
            unit => unit.ShowNewTownCareIcon(),
            unit => unit.ShowReadyUpgrade(3),
            unit => unit.ShowBlockradeIconBallon(),
        ];
        var warehouse = player.Unit(Buildings.Warehouse);
        player.LookAt(warehouse.pos_x, warehouse.pos_z);
        player.DismissQuestNotice();
        // The larger of the two axis distances, so spacing is measured in squares: 3 across and 5
        // down counts as 5, while 3 and 3 counts as 3 and is too close for BalloonSpacing.
        int Distance(FieldUnit unit, FieldUnit other) =>
            Math.Max(Math.Abs(unit.pos_x - other.pos_x), Math.Abs(unit.pos_z - other.pos_z));
        // Filled greedily from the warehouse outwards. A building is taken only if it has a
        // prefab, since its balloon hangs on that object, and stands far enough from those already
        // taken; the first with a prefab always passes, as the list is still empty.
        List<FieldUnit> chosen = [];
        foreach (var unit in player.Units.OrderBy(unit => Distance(unit, warehouse)))
            if (unit.cur_Prefab.Exists() && chosen.TrueForAll(other => Distance(unit, other) >= BalloonSpacing))
                chosen.Add(unit);
        // Zip stops at the shorter list: spare buildings get no balloon, and with fewer than eight
        // buildings the last looks would be missing from the picture.
        foreach (var (unit, show) in chosen.Zip(kinds))
        {
            // Clears the balloon the building may already carry before the chosen look is put up.
            unit.Object.DeleteBalloonVisible();
            show(unit.Object);
        }
        Shot(player, "Kinds", seconds: 2);
    }

    /// <summary>
    /// Goes back only when the tap has opened a screen, as it may open none. The closing wait gives
    /// the town a second to settle before the next tap.
    /// </summary>
    static void Visit(Player player, EventObjectKind kind, string shot)
    {
        player.TapObject(kind.Index);
        Shot(player, shot);
        if (player.OpenScreens.Length > 0)
            player.Back();
        player.Wait(1);
    }

    /// <summary>
    /// The wait comes first so that panels and balloons have time to appear; slower scenes pass
    /// more than the default second.
    /// </summary>
    static void Shot(Player player, string name, float seconds = 1)
    {
        player.Wait(seconds);
        player.Shot(name);
    }
}
