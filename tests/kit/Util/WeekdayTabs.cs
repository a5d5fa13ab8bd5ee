namespace Cinderline.Kit.Tests;

/// <summary>Tabs of some enumeration, since a scene cannot name a generic component.</summary>
public sealed class WeekdayTabs : UITabController<DayOfWeek>;
