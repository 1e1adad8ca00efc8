namespace Mewbury.Driver;

public partial class Stage
{
    /// <summary>The open screens, from the bottom of the stack to its top.</summary>
    public e_UiPanel[] OpenScreens
    {
        get
        {
            Attend();
            return
            [
                .. UiManager.Instance.uiPanelActiveList.Select(panel =>
                    panel.Require<QzUIPanelDepthScript>().PanelType
                ),
            ];
        }
    }

    /// <summary>Gives a stage without a town its texts, sounds, goods, cats and buildings, for showing one screen.</summary>
    public void LoadTables()
    {
        Attend();
        Game.Configure(Game.Settings);
        this.WithTables();
        var loader = LocalJsonCallManager.Instance;
        loader.ThreadGetMaterialData();
        loader.Thread_Load_InstantCash_DB();
        loader.GetFieldUnitData();
        loader.GetCharacterData();
        Until(() => !loader.IsLoading("material") && !loader.IsLoading("Instantcash"), "the tables are read");
    }

    /// <summary>Gives the window another size, in pixels.</summary>
    public void ResizeWindow(int width, int height)
    {
        Attend();
        if (WindowResizer is { } window)
            window(width, height);
        else
            Display.Resize(width, height);
        Step(2);
    }
}
