namespace Mewbury.Client.UI;

/// <summary>How the panel manager asks a screen to leave. Both usually run the screen's exit routine.</summary>
public interface QzUIPanelInterface
{
    /// <summary>The back key was pressed while this screen is on top.</summary>
    void AndroidBackBtnClick();

    /// <summary>The game needs this screen out of the way.</summary>
    void SystemCloseCall();
}
