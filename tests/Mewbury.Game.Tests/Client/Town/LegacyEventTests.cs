/*
 * Covers two parts of the field events. LegacyEventTests builds bare panels by hand and checks
 * that an event's done and unlock balloons stay hidden when the event has no balloon row.
 * EventMapTests adds events through FieldEventManager, saves them, and reads the written file back
 * from a temporary folder that lives as long as its stage.
 */
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Town;

public sealed class LegacyEventTests : TableStage
{
    const int EventIndex = 9;

    [Fact]
    public void The_done_balloon_shows_only_for_an_event_that_has_a_balloon_row()
    {
        // The panel, its background and the five text lines are stand-up nodes that must exist,
        // with the panel hidden, before the popup is called.
        var panel = new Node("UIPanelTalkFog", UiRoot.Current.Node);
        var back = new Node("BackGround", panel);
        var lines = Kit.Many(5, _ => Kit.Text().Node);
        foreach (var line in lines)
            line.SetParent(back);
        panel.SetActive(false);
        var legacy = new FieldEvent { event_index = EventIndex };

        legacy.Popup_EventDoneUI();
        // Copied before the row is added, because the second call changes the same panel and the
        // same flag.
        var withoutRow = (panel.IsActive, StateManager.Instance.activeFullUI);
        FieldEventManager.Instance._eventBalloon_DB[EventIndex] = new(EventIndex, notice: "The fog has lifted.");
        legacy.Popup_EventDoneUI();

        Assert.Equal((false, false), withoutRow);
        // The notice is expected in the second of the five lines.
        Assert.Equal(
            (true, true, "The fog has lifted."),
            (panel.IsActive, StateManager.Instance.activeFullUI, lines[1].Require<Label>().Text)
        );
    }

    [Fact]
    public void The_unlock_balloon_stays_hidden_without_a_balloon_row()
    {
        var panel = new Node("UIPanelTalkBalloon", UiRoot.Current.Node);
        panel.SetActive(false);

        new FieldEvent { event_index = EventIndex }.Popup_EventUnlockUI();

        Assert.Equal((false, false), (panel.IsActive, StateManager.Instance.activeFullUI));
    }
}

public sealed class EventMapTests
{
    /// <summary>A stage whose world keeps its files in a folder of its own, removed with it.</summary>
    sealed class FolderStage : Stage
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mewbury-events");

        /// <summary>
        /// The folder field is initialised before the base constructor runs, so it already exists
        /// when the world is raised on it.
        /// </summary>
        public FolderStage()
            : base(new StageClock(Dawn)) => Raise(new WorldOptions { DataFolder = folder.FullName });

        public string Read(string name) => File.ReadAllText(Path.Combine(folder.FullName, name));

        /// <summary>
        /// The world is shut down first, so that the folder is deleted only after the stage is done
        /// with it.
        /// </summary>
        public override void Dispose()
        {
            base.Dispose();
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Events_placed_from_a_scene_keep_their_cell_and_a_last_quarter_turn_and_are_written_one_to_a_line()
    {
        using var stage = new FolderStage();
        var events = FieldEventManager.Instance;
        stage.Expect("event_map_");
        events.SaveFileEventMap(1, 1);
        // With no events the file is still valid JSON, an empty array around a blank line.
        Assert.Equal("{\"eventmap\":[\n\n]}", stage.Read("event_map_1_1.json"));

        // Signs and fractions are dropped from the cell: (-3.7, 5.2) is written as 3, 5 and (2,
        // -1) as 2, 1. A turn of 270 becomes 3, while 90 becomes 0.
        events.AddEventFromScene(9, 0, -3.7f, 0, 5.2f, 270);
        events.AddEventFromScene(4, 0, 2, 0, -1, 90);
        events.SaveFileEventMap(40, 30);

        var text = stage.Read("event_map_40_30.json");
        Assert.Equal(",", text.Split('\n')[2]);
        var written = System.Text.Json.JsonDocument.Parse(text).RootElement.GetProperty("eventmap");
        Assert.Equal(
            [(9, 3, 5, 3), (4, 2, 1, 0)],
            written
                .EnumerateArray()
                .Select(record =>
                    (
                        record.GetProperty("event_index").GetInt32(),
                        record.GetProperty("pos_x").GetInt32(),
                        record.GetProperty("pos_z").GetInt32(),
                        record.GetProperty("angle").GetInt32()
                    )
                )
        );
    }
}
