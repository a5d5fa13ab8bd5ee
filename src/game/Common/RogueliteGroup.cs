namespace Vo;

/// <summary>The sets of perks of which a run can hold only a few different ones.</summary>
public enum RogueliteGroup
{
    None = 0,
    Basic = 1,
    TrainCar = 2,
}
