namespace Cinderline.Kit.Tests;

/// <summary>A drop-down of some enumeration, since a scene cannot name a generic component.</summary>
public sealed class WeekdayDropDown : UIDropDownEnum<DayOfWeek>;
