/*
 * Answers a request for a cat by GUID with null, which callers must handle; the other calls leave
 * the cat unchanged.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelWithMultiUICat : Component
{
    public CharacterCat? GetFullUICatReUseByCatGUID(CharacterCat? uiCat, string anim, int catGUID, bool isTouchOff) => null;
    public void SetAllParticleSortingLayer(CharacterCat uiCat) { }
    public void RetrieveUICat(CharacterCat? uiCat) { }
}
