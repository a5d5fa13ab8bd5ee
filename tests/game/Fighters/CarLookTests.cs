/*
 * Compares what the car's renderer shows before and after perks are taken. Couple adds a car, Take
 * applies perks, and Part looks up a named child of the renderer whose active flag, sprites or
 * angle are then read. Four attack perks evolve a car; barrel perks switch on further barrels one
 * at a time. The wheel test alone takes no perk beyond the car's own and measures turning over
 * time.
 */
namespace Vo.Tests;

/// <summary>What a car shows as it takes perks: its barrels in use, and the weapons and livery of its evolved form.</summary>
public sealed class CarLookTests : StagedFight
{
    /// <summary>
    /// The last value says whether the old weapon stays visible after evolving. Cannon and gatling
    /// hide it; flamethrower and tesla keep it beside the new one.
    /// </summary>
    public static TheoryData<RogueliteItemId, RogueliteItemId, bool> Evolutions => new()
    {
        { RogueliteItemId.CarCannonEquip, RogueliteItemId.CarCannonAttack, false },
        { RogueliteItemId.CarGatlingGunEquip, RogueliteItemId.CarGatlingGunAttack, false },
        { RogueliteItemId.CarFlameThrowerEquip, RogueliteItemId.CarFlameThrowerAttack, true },
        { RogueliteItemId.CarTeslaEquip, RogueliteItemId.CarTeslaAttack, true },
    };

    [Theory]
    [MemberData(nameof(Evolutions))]
    public void AnEvolvedCarShowsItsNewWeaponAndLiveryAndKeepsTheOldWeaponOnlyWhereItFightsOn(
        RogueliteItemId equip, RogueliteItemId upgrade, bool keepsOld)
    {
        Couple(equip);
        var normal = Part("Weapon");
        var evolved = Part("EvolvedWeapon");
        var livery = Part("Evolved");
        Assert.Equal((true, false, false), (normal.IsActive, evolved.IsActive, livery.IsActive));

        // The scene objects were looked up before evolving, so these same objects must change
        // their active flags; a rebuilt renderer would leave the test reading stale ones.
        Take(upgrade, times: 4);

        Assert.Equal((keepsOld, true, true), (normal.IsActive, evolved.IsActive, livery.IsActive));
    }

    /// <summary>
    /// The part is a path below the old weapon, which stays in use on these two cars. The evolved
    /// sprite has the normal name with _evolved added, as in train/tesla_barrel_evolved.
    /// </summary>
    [Theory]
    [InlineData(RogueliteItemId.CarFlameThrowerEquip, RogueliteItemId.CarFlameThrowerAttack, "Wheel", "train/flamethrower_base")]
    [InlineData(RogueliteItemId.CarFlameThrowerEquip, RogueliteItemId.CarFlameThrowerAttack, "Wheel/Nozzle3", "train/flamethrower_barrel")]
    [InlineData(RogueliteItemId.CarFlameThrowerEquip, RogueliteItemId.CarFlameThrowerAttack, "Wheel/Nozzle3/Flash", "train/flamethrower_barrel")]
    [InlineData(RogueliteItemId.CarTeslaEquip, RogueliteItemId.CarTeslaAttack, "Coil2", "train/tesla_barrel")]
    [InlineData(RogueliteItemId.CarTeslaEquip, RogueliteItemId.CarTeslaAttack, "Coil2/Flash", "train/tesla_barrel")]
    public void AWeaponThatEvolvesInPlaceChangesItsSprites(RogueliteItemId equip, RogueliteItemId upgrade, string part, string sprite)
    {
        Couple(equip);
        var renderer = Part("Weapon").Transform.FindChild(part)!.Find<SpriteRenderer>()!;
        Assert.Equal(sprite, renderer.Sprite!.Name);

        Take(upgrade, times: 4);

        Assert.Equal(sprite + "_evolved", renderer.Sprite!.Name);
    }

    /// <summary>
    /// Barrels are matched by the start of their name and include the inactive ones, since those
    /// are what the perks reveal. At least four must exist, or the count could not reach 4.
    /// </summary>
    [Theory]
    [InlineData(RogueliteItemId.CarFlameThrowerEquip, RogueliteItemId.CarFlameThrowerBarrelCount, "Nozzle")]
    [InlineData(RogueliteItemId.CarTeslaEquip, RogueliteItemId.CarTeslaBarrelCount, "Coil")]
    [InlineData(RogueliteItemId.CarCannonEquip, RogueliteItemId.CarCannonBarrelCount, "Barrel")]
    public void EachBarrelPerkShowsOneMoreBarrel(RogueliteItemId equip, RogueliteItemId perk, string barrel)
    {
        Couple(equip);
        var barrels = Part("Weapon").FindAllBelow<Transform>(includeInactive: true)
            .Where(child => child.SceneObject.Name.StartsWith(barrel, StringComparison.Ordinal)).ToList();
        Assert.True(barrels.Count >= 4);

        for (var level = 1; level <= 4; level++)
        {
            // Counted before the perk is taken: a new car shows 1 barrel, and three perks bring it
            // to 4. The perk taken in the last round has no check after it.
            Assert.Equal(level, barrels.Count(child => child.SceneObject.IsActive));
            Take(perk);
        }
    }

    /// <summary>
    /// The wheel turns 85 degrees in half a second at either rate: about 8.5 a frame over 10
    /// frames, or about 0.7 over 120.
    /// </summary>
    [Fact]
    public void TheFlamethrowersWheelTurnsAtItsPaceWhateverTheFrameRate()
    {
        Couple(RogueliteItemId.CarFlameThrowerEquip);
        var wheel = Part("Weapon").Transform.FindChild("Wheel")!;
        foreach (var framesPerSecond in new[] { 20, 240 })
        {
            Host.FrameSeconds = 1f / framesPerSecond;
            var turned = 0f;
            for (var frame = 0; frame < framesPerSecond / 2; frame++)
            {
                var before = wheel.LocalAngle;
                Host.Step();
                // Adding up the small signed differences gives the whole turn even when the angle
                // wraps past a full circle, which comparing only start and end would not.
                turned += Scalar.AngleBetween(before, wheel.LocalAngle);
            }

            Assert.Equal(85f, turned, 1f);
        }
    }

    /// <summary>
    /// Searches direct children only, active or not, and throws if none has the name.
    /// </summary>
    private static SceneObject Part(string name) =>
        Car.Renderer!.Transform.Children.First(child => child.SceneObject.Name == name).SceneObject;
}
