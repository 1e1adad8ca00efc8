/*
 * Fades a node's surfaces once TransPlay(true) is called, and destroys the node afterwards.
 * TransPlay gathers the surfaces, makes them translucent and hides hideObject; OnUpdate then
 * lowers one shared alpha each frame until acttiveTime has passed.
 */
namespace Mewbury.Client.Town;

/// <summary>Fades a gift away once it has been taken, and then removes it.</summary>
public sealed class TransObjectScript : Component
{
    public Node[] targetObject = [];
    public Node[] hideObject = [];
    public float acttiveTime = 2;
    public bool transActtive;

    /// <summary>The surfaces that fade, taken when the fade starts.</summary>
    public readonly List<MeshVisual> targetMat = [];
    public float alpha = 1;
    public Node? gOffObj;
    float elapsed;

    public void TransPlay(bool active)
    {
        targetMat.Clear();
        foreach (var surface in targetObject.Select(part => part.Get<MeshVisual>()).OfType<MeshVisual>())
        {
            surface.IsTranslucent = true;
            targetMat.Add(surface);
        }
        Array.ForEach(hideObject, part => part.SetActive(false));
        transActtive = active;
    }

    protected override void OnUpdate()
    {
        if (!transActtive)
            return;
        elapsed += Clock.Delta;
        gOffObj?.SetActive(false);
        // Alpha falls by 1 a second, so with an acttiveTime of 2 the surfaces are invisible after
        // about one second and the node stays for another.
        alpha = Maths.Clamp01(alpha - Clock.Delta);
        targetMat.ForEach(surface => surface.Tint = Color.White.WithAlpha(alpha));
        if (elapsed <= acttiveTime)
            return;
        (transActtive, elapsed) = (false, 0);
        Node.SetParent(null);
        Node.Destroy();
    }
}
