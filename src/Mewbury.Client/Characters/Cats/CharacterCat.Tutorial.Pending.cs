/*
 * Takes calls that play clips, move the cat and place its vehicle or pet; their bodies are empty,
 * so nothing changes.
 */
namespace Mewbury.Client.Characters;

public partial class CharacterCat
{
    public void PlayAniDefultAniController(string clip, string idle, float speed, bool action, bool loop) { }

    public void StartFieldAniMove(Node obj, CharacterCat cat, float endRotation, Vector3 end, float speed) { }

    public void VehiclePositionSet(Vector3 position, Vector3 euler) { }

    public void PetPositionSet(Vector3 position, Vector3 euler) { }
}
