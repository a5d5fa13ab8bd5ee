/*
 * Adds to the base offer the troop's icon and its spawn time at the offered star.
 */
namespace Zorvan;

/// <summary>A spawner on offer, with its troop and its pace.</summary>
public sealed class UIBlockSpawner : UIBlockUnit
{
    [Field] private Image _imgTroop = null!;
    [Field] private Text _txtSpawnTime = null!;

    public override void Setup(BlockRandomData offer)
    {
        base.Setup(offer);
        var troop = offer.Data.Spawner.Id;
        _imgTroop.Sprite = ZorvanResourceManager.Required.GetIcon(troop);
        // Invariant formatting keeps the decimal point the same in every locale.
        _txtSpawnTime.Value = FormattableString.Invariant($"{ConfigManager.Troop.GetTroop(troop, offer.Data.Star)?.SpawnTime}s");
    }
}
