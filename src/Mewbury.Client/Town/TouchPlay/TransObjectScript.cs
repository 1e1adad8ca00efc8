namespace Mewbury.Client.Town;

/// <summary>Fades a model out within a second, and then removes it.</summary>
public sealed class TransObjectScript : Component
{
    public Node[] targetObject = [];
    public Node[] hideObject = [];
    public Node? gOffObj;
    public float acttiveTime = 2;
    public bool transActtive;
    float elapsed;

    public void TransPlay(bool active)
    {
        Array.ForEach(hideObject, part => part.SetActive(false));
        transActtive = active;
    }

    protected override void OnUpdate()
    {
        if (!transActtive)
            return;
        elapsed += Clock.Delta;
        gOffObj?.SetActive(false);
        foreach (var part in targetObject)
            part.Get<MeshVisual>()?.Tint = Color.White.WithAlpha(Maths.Clamp01(1 - elapsed));
        if (elapsed > acttiveTime)
            Node.Destroy();
    }
}
