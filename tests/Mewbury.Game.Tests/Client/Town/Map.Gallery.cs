/*
 * Pictures the island map and what is drawn over it: views at several zooms, a forest clearing
 * from price to finish, overlays on units, the talk balloon, a long press and camera transitions.
 * Each exhibit drives the player or a manager and then waits a chosen time, so the waits decide
 * which moment of an animation is captured.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.Town;

static class MapGallery
{
    /// <summary>
    /// The result is taken as present, so the save has to contain a unit of the type asked for.
    /// </summary>
    static FieldUnit First(FIELD_UNIT_TYPE type) => FieldUnitManager.Instance.GetUnitOfType(type)!;

    [Exhibit(nameof(Saves.YoungTown))]
    static void Island(Player player)
    {
        player.Wait(1.5f);
        player.Shot("home");
        (string Name, int Column, int Row, float Zoom)[] views =
        [
            ("beach", 31, 4, 3),
            ("forest-edge", 44, 19, 6),
            ("lake", 40, 89, 6),
            ("corner", 11, 11, 6),
            ("whole", 35, 13, 10),
        ];
        foreach (var (name, column, row, zoom) in views)
        {
            player.LookAt(column, row);
            player.ZoomTo(zoom);
            player.Shot(name);
        }
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void ForestClearing(Player player)
    {
        // The tap lands two cells further along both axes than the flag of area 2: a flag at (40,
        // 20) gives a tap at (42, 22).
        var (column, row) = FogAreas.Find(2)!.Flag;
        player.LookAt(column, row);
        player.Tap(Target.Cell(column + 2, row + 2));
        player.Wait(0.5f);
        player.Shot("price");
        player.ConfirmPayment();
        player.Wait(1.5f);
        player.Shot("at-work");
        // Together with the wait above, about five seconds pass between the payment and the last
        // picture.
        player.Wait(3.5f);
        player.Shot("cleared");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void OverlaysOverUnits(Player player)
    {
        var hud = UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.Qz_EventHUD);
        Assets
            .Instantiate(WorkGuideBubble.Path, hud)
            .Require<WorkGuideBubble>()
            .StartWorkGuideBubble(First(FIELD_UNIT_TYPE.FIELD_FACTORY_V0), WorkGuideBubble.Sow, 0);
        Assets
            .Instantiate(ZzzBalloonScript.Path, hud)
            .Require<ZzzBalloonScript>()
            .PlayZzz(FIELD_UNIT_TYPE.FIELD_FACTORY_V2, First(FIELD_UNIT_TYPE.FIELD_FACTORY_V2));
        var castle = First(FIELD_UNIT_TYPE.FIELD_CASTLE).cur_Prefab!;
        TownOverlays.StatePopup.Node.SetActive(true);
        TownOverlays.StatePopup.StartUIState(new() { selectObject = castle });
        player.Wait(2.2f);
        // The gauge is added late on purpose of timing: it is 0.8 seconds old in the picture,
        // while the bubbles and the state popup have had 3 seconds.
        UnitHud.AddGauge(First(FIELD_UNIT_TYPE.FIELD_HOUSE)).StartUpgradeGauge(First(FIELD_UNIT_TYPE.FIELD_HOUSE));
        player.Wait(0.8f);
        player.Shot("shown");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void TalkBalloon(Player player)
    {
        var balloon = UiManager.Instance.Open<UIPanelTalkBalloonScript>(e_UiPanel.TalkBalloon);
        balloon.TalkBalloonOpen(
            UIPanelTalkBalloonScript.OfferForGold,
            FieldMapManager.Instance.fieldFogData.Get_FieldFogArea_DB(2)!
        );
        player.Wait(0.5f);
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void LongPress(Player player)
    {
        player.Wait(1.5f);
        player.Press(First(FIELD_UNIT_TYPE.FIELD_HOUSE).cur_Prefab!);
        // The press is still held when the picture is taken, so the ring is caught during the
        // hold.
        player.Wait(0.4f);
        player.Shot("ring");
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void Transitions(Player player)
    {
        foreach (
            var kind in new[]
            {
                CameraTransitionManager.eTransitionType.WHITE,
                CameraTransitionManager.eTransitionType.MOVE_LEFT,
                CameraTransitionManager.eTransitionType.QUAD,
            }
        )
        {
            CameraTransitionManager.Instance.StartTransition(kind, 1, 0, 0, CameraTransitionManager.DepthOverUi);
            // Captures the transition 0.6 seconds after its start; the further second below keeps
            // it apart from the next kind.
            player.Wait(0.6f);
            player.Shot($"{kind}");
            player.Wait(1);
        }
    }
}
