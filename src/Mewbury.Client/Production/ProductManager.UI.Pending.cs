/*
 * Holds four public flags, which stay false until other code sets them.
 */
namespace Mewbury.Client.Production;

public partial class ProductManager
{
    public bool fieldProductSeedDataSendChk;
    public bool fieldProductCollectDataSendChk;
    public bool farmUnitProductStartDataSendChk;
    public bool farmUnitProductCollectDataSendChk;
}
