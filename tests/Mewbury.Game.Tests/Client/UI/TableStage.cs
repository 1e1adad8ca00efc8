namespace Mewbury.Tests.Client.UI;

/// <summary>The base of tests that show screens without a town.</summary>
public abstract class TableStage : IDisposable
{
    protected readonly Stage stage = new();

    protected TableStage() => stage.LoadTables();

    protected static UiManager Ui => UiManager.Instance;

    public void Dispose() => stage.Dispose();
}
