using TD;

namespace Cinderline.Devkit;

/// <summary>Stages fights between the blue and red units of the "combat" test pack, for shots, benchmarks and tests alike.</summary>
internal sealed class Arena
{
    public const string Blue = "Blue";
    public const string Red = "Red";

    private const float FileSpacing = 1.35f;
    private const float FrontDistance = 4f;

    /// <summary>Between them they use every pattern, fly model, target strategy and kind of status.</summary>
    private static readonly string[] EveryWeapon = ["Club", "Scatter", "Mortar", "Seeker", "Hail", "Beam", "Lobber", "Sapper"];

    /// <summary>Loads the empty arena into the running application.</summary>
    public Arena()
    {
        Scenes.LoadNow("arena");
        Manager = TDObjectManager.Required;
        Manager.TdResourceManager = Scenes.FindObject("Registry")!.Add<ArenaRegistry>();
    }

    public TDObjectManager Manager { get; }

    /// <summary>Called with each new weapon before it is aimed and played.</summary>
    public Action<Weapon>? PrepareWeapon { get; set; }

    public Unit Spawn(string unitId, Vector2 position, string? weaponId = null)
    {
        var unit = Manager.CreateUnit(unitId)!;
        unit.Transform.Position = position.WithZ();
        unit.RemoveAllWeapon();
        if (weaponId is not null)
        {
            var weapon = Manager.CreateWeapon(weaponId)!;
            weapon.Transform.SetParent(unit.Transform);
            weapon.Transform.Position = unit.GetPosition().WithZ();
            PrepareWeapon?.Invoke(weapon);
            weapon.Radar.LstTargetTeam = [unit.TeamId == Blue ? Red : Blue];
            unit.AddWeapon(weapon);
        }

        unit.Play();
        return unit;
    }

    /// <summary>Lines up two teams, each with one unit for every weapon.</summary>
    public List<Unit> StartSkirmish()
    {
        var units = new List<Unit>();
        for (var i = 0; i < EveryWeapon.Length; i++)
        {
            var place = new Vector2((i - (EveryWeapon.Length - 1) / 2f) * FileSpacing, -FrontDistance - i % 2);
            units.Add(Spawn(Blue, place, EveryWeapon[i]));
            units.Add(Spawn(Red, -place, EveryWeapon[i]));
        }

        return units;
    }
}
