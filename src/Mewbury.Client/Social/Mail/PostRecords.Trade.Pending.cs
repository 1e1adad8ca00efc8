namespace Mewbury.Client.Social;

public partial struct s_PostDataInfo;

public partial struct sPostNoticeData;
