namespace Mewbury.Client.Adventure;

/// <summary>On what stands for an animal in the tapping game: tells the game where, on the screens' plane, it was touched.</summary>
public sealed class AnimalDungeonTouch : Component, IClickHandler
{
    public Qz_Vector3Delegate? touchCallback;

    public void OnClick()
    {
        if (Pointer.TouchCount > 0)
            touchCallback?.Invoke(UiRoot.ScreenToWorld(Pointer.Position));
    }
}
