namespace TD;

/// <summary>Describes a buff on a weapon.</summary>
public class WeaponBuffData
{
    [Field] public string Id = "";
    [Field] public bool Pernament;
    [Field] public float Duration;
}
