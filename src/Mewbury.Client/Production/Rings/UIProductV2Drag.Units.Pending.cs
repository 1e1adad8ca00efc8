/*
 * Holds the workshop ring's prepared run, collecting flag and optional cat.
 */
namespace Mewbury.Client.Production;

public partial class UIProductV2Drag
{
    public s_Material productItem;
    public bool collectState;
    public CharacterCat? gWorkCat;
}
