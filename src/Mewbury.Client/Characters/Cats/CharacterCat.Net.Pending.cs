/*
 * Keeps the cat's parameter, which Spawn stores without reading isOnUI, beside an optional agent
 * and empty calls.
 */
namespace Mewbury.Client.Characters;

public partial class CharacterCat
{
    public sCatParameter gCatParameter;
    public NavAgent? gAgent;

    public void Spawn(sCatParameter parameter, bool isOnUI) => gCatParameter = parameter;

    public void PlayAnimation(string name) { }

    public void DestroyPet() { }

    public void UnequipAllAccessory() { }
}
