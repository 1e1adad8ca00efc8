/*
 * Keeps one archive record in a public field, which neither method touches.
 */
namespace Mewbury.Client.Production;

public partial class ProductManager
{
    public void FarmFieldProductDataSend() { }

    public s_fieldProductArchiveData FieldProductArchiveData;

    public void ClearFieldProductArchiveData() { }
}
