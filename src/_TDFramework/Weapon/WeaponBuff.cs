namespace TD;

/// <summary>A buff on a weapon. The combat core gives it no behaviour.</summary>
public class WeaponBuff;
