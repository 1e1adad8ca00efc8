namespace Mewbury.Client.Adventure;

/// <summary>The sea with its camera and its route groups; the screen passes it the player's touches.</summary>
public sealed partial class OceanAdventureMap : Component
{
    public OceanAdventureCamera gOceanCamera = null!;
    public List<OceanAdventureSplineChunk> gSplineChunkList = [];
    public string gTestType = "";
    public string gTestNum = "";

    public void Click(Vector2 screen) => gOceanCamera.Click(screen);

    public void PressDown(Vector2 screen) => gOceanCamera.DownClick(screen);

    public void Drag(Vector2 delta) => gOceanCamera.Drag(delta);

    public void Zoom(float amount) => gOceanCamera.Zoom(amount);

    /// <summary>The map starts as it was made.</summary>
    public void StartReset() { }

    /// <summary>Every ship takes up the typed way of sailing; a text that is not a number changes nothing.</summary>
    public void ChangeType()
    {
        if (!int.TryParse(gTestType, out int type))
            return;
        foreach (var chunk in gSplineChunkList)
            chunk.SetWalkerType((WzWalker.eWzWalkerType)type);
    }

    /// <summary>Every ship shows and sails the typed route, where it has one of that number.</summary>
    public void ChangeNum()
    {
        if (!int.TryParse(gTestNum, out int route))
            return;
        foreach (var chunk in gSplineChunkList)
            chunk.ActiveSpline(route);
    }

    public void Quit()
    {
        foreach (var chunk in gSplineChunkList)
            chunk.QuitSpline();
    }
}
