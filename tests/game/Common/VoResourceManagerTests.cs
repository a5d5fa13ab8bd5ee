/*
 * Checks that one sprite registry at a time serves as the shared instance and that its lookups
 * find a sprite for the enum values tried. Each test runs on its own HeadlessHost and makes
 * registries from the atlas_registry template through Create.
 */
namespace Vo.Tests;

public sealed class VoResourceManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new("progress");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFirstRegistryServesUntilItIsDestroyed()
    {
        var first = Create();
        var second = Create();
        // The duplicate is looked at only after a step, which lets its removal take effect.
        _host.Step();
        Assert.Same(first, VoResourceManager.Instance);
        Assert.False(second.SceneObject.Exists());

        first.SceneObject.DestroyNow();
        // Instance must be empty straight after DestroyNow, or the next copy would count as a
        // duplicate.
        Assert.Null(VoResourceManager.Instance);
        Assert.Same(Create(), VoResourceManager.Instance);
    }

    [Fact]
    public void EveryValueThatNamesASpriteHasOne()
    {
        var registry = Create();
        Assert.All(Enum.GetValues<EquipmentRarity>(), rarity => Assert.All(
            [registry.GetEquipmentRarityBg(rarity), registry.GetEquipmentLockIcon(rarity), registry.GetEquipmentTitle(rarity),
                registry.GetEquipmentTag(rarity)],
            Assert.NotNull));
        Assert.All(Enum.GetValues<EquipmentType>().Select(registry.GetEquipmentTypeIcon), Assert.NotNull);
        Assert.All(Enum.GetValues<TalentType>().Select(registry.GetBgTalentRarity), Assert.NotNull);
        // Enum.GetValues sorts by value, so Skip(1) leaves out the lowest member of each
        // background enum.
        Assert.All(Enum.GetValues<BgGroundId>().Skip(1).Select(registry.GetBgGround), Assert.NotNull);
        Assert.All(Enum.GetValues<BgMountainId>().Skip(1).Select(registry.GetBgMountain), Assert.NotNull);
        Assert.All(Enum.GetValues<BgObstacleId>().Skip(1).Select(registry.GetBgObstacle), Assert.NotNull);

        // Unknown names answer null quietly: the check on Errors below covers these lookups too.
        Assert.Null(registry.GetGameplayIcon("Gold"));
        Assert.Null(registry.GetUnit("Nobody"));
        Assert.Empty(_host.Errors);
    }

    private static VoResourceManager Create() => Assets.Require<Template>("atlas_registry").Copy<VoResourceManager>();
}
