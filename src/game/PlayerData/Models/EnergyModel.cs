namespace Vo;

/// <summary>The energy counter and how it refills.</summary>
public sealed class EnergyModel : LocalBaseModel
{
    public int Capping = Define.DEFAULT_ENERGY_CAPPING;

    /// <summary>In UTC seconds.</summary>
    public long LastRecoverTime;

    public int Value;

    /// <summary>The seconds that one point takes.</summary>
    public int Pacing = Define.DEFAULT_ENERGY_PACING;
}
