namespace Mewbury.Client.Characters;

public partial class UIPanelHeroHotelScript { }
