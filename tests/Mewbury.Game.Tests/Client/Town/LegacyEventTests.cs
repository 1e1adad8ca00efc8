using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Town;

public sealed class LegacyEventTests : TableStage
{
    const int EventIndex = 9;

    [Fact]
    public void The_done_balloon_shows_only_for_an_event_that_has_a_balloon_row()
    {
        var panel = new Node("UIPanelTalkFog", UiRoot.Current.Node);
        var back = new Node("BackGround", panel);
        var lines = Kit.Many(5, _ => Kit.Text().Node);
        foreach (var line in lines)
            line.SetParent(back);
        panel.SetActive(false);
        var legacy = new FieldEvent { event_index = EventIndex };

        legacy.Popup_EventDoneUI();
        var withoutRow = (panel.IsActive, StateManager.Instance.activeFullUI);
        FieldEventManager.Instance._eventBalloon_DB[EventIndex] = new(EventIndex, notice: "The fog has lifted.");
        legacy.Popup_EventDoneUI();

        Assert.Equal((false, false), withoutRow);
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
