/*
 * Carries one companion's row as plain fields; ConfigSurvivor files it under the text of Id.
 */
namespace Vo;

/// <summary>The stats of one companion.</summary>
public sealed class ConfigSurvivorRecord
{
    public UnitId Id;
    public float Hp;
    public float Atk;
    public float AtkSpeed;
    public float AtkRange;
    public float ProjectileCount;
    public string Name = "";
    public string Description = "";
}
