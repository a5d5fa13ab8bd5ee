namespace TD;

/// <summary>How far an explosion reaches, how long it lasts and what it does.</summary>
public class ExplosionData
{
    [Field] public string Id = "";
    [Field] public float LifeTime = 1f;

    /// <summary>The radius, and also the scale of the explosion's object.</summary>
    [Field] public float Range = 1f;

    [Field] public float StartDealDamageMoment;
    [Field] public bool DealCollisionDamage;

    /// <summary>How many units the blast hits, nearest first; 0 or less is all of them.</summary>
    [Field] public int Penetration;

    [Field] public DealDamageData CollisionDamage = new();

    /// <summary>Seconds between two doses of <see cref="StayDamage"/>; 0 or less is none.</summary>
    [Field] public float StayInterval;

    [Field] public DealDamageData StayDamage = new();
}
