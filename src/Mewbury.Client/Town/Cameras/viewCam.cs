/*
 * Orbits look_object every frame through actionCam.Orbit, after working out the height from the
 * zoom.
 */
namespace Mewbury.Client.Town;

/// <summary>A plain orbit camera whose zoom scales its whole offset.</summary>
public class viewCam : Component
{
    const float LowestHeight = 25;
    const float RisePerZoom = 6.25f;

    public Node look_object = null!;
    public float cam_height = 30,
        distance = 40,
        cam_dist = 1.4f,
        cam_dist_target = 1.4f;
    public Label? zoom_Label;
    public Camera? cam_Main;

    protected override void OnFirstFrame() => actionCam.Orbit(Node, look_object, cam_height, distance, look_object);

    protected override void OnUpdate()
    {
        // At zoom 1.4 the height is 25 + 0.4 * 6.25 = 27.5, which the next line scales to 38.5,
        // with a distance of 40 * 1.4 = 56. Below zoom 1 the height before scaling stays at 25.
        cam_height = LowestHeight + MathF.Max(0, cam_dist - 1) * RisePerZoom;
        actionCam.Orbit(Node, look_object, cam_height * cam_dist, distance * cam_dist, look_object);
    }

    public void SetCamZoom(float size)
    {
        if (GameEngineManager.Instance.usePerspactiveCam)
            cam_dist = cam_dist_target = size;
        else
            cam_Main?.Size = size;
        zoom_Label?.Text = $"{cam_dist}";
    }

    public void SetCamHeight(float height) => cam_height = height;
}
