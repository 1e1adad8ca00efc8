namespace Mewbury.Client.Social;

/// <summary>The menu of the photo studio that is open.</summary>
public enum eEditCatMod
{
    /// <summary>Moving, turning and resizing the cat.</summary>
    CatTrf = 0,
    CatPose = 1,
    Background = 2,

    /// <summary>Showing or hiding the pet, the vehicle and the pet-like accessory.</summary>
    Filter = 3,

    /// <summary>No menu is open.</summary>
    COUNT = 4,
}

/// <summary>The tool of the studio's transform menu.</summary>
public enum eCatTrfEditMod
{
    Move = 0,
    Rotate = 1,
    Scale = 2,
    COUNT = 3,
}

/// <summary>The tool step that the studio runs in every physics step.</summary>
public delegate void CatEditDel();

/// <summary>A local placement: a position, Euler angles in degrees and one scale for the three axes.</summary>
public struct sAcceTransformData
{
    public Vector3 localPos;
    public Vector3 localEulerAngle;
    public float localScale;

    public sAcceTransformData(Vector3 position, float turn, float scale) => Set(position, turn, scale);

    public sAcceTransformData(Vector3 position, Vector3 euler, float scale) => Set(position, euler, scale);

    public sAcceTransformData(Node transform) => Set(transform);

    public readonly float LocalAngleY => localEulerAngle.Y;

    public void Set(Vector3 position, float turn, float scale) => Set(position, new Vector3(0, turn, 0), scale);

    public void Set(Vector3 position, Vector3 euler, float scale) =>
        (localPos, localEulerAngle, localScale) = (position, euler, scale);

    public void Set(Node transform) => Set(transform.LocalPosition, transform.LocalEuler, transform.LocalScale.X);

    /// <summary>Puts a node back where this placement says, with one scale on all axes.</summary>
    public readonly void ApplyTo(Node transform)
    {
        transform.LocalPosition = localPos;
        transform.LocalEuler = localEulerAngle;
        transform.LocalScale = new(localScale);
    }
}
