namespace Mewbury.Client.Adventure;

/// <summary>On a collider of an animal's model in the tapping game: tells the game where the animal was touched.</summary>
public sealed class AnimalDungeonTouch : Component, IClickHandler
{
    public Qz_Vector3Delegate? touchCallback;

    public void OnClick() => touchCallback?.Invoke(Node.Position);
}
