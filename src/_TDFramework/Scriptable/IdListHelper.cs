/*
 * Loads each id list, and the audio database, from its asset path on first request and keeps it in
 * a static field for later calls. The id getters share Ids and the two sound getters share
 * SoundNames, which splits one database by whether an entry loops. The callback given to Statics
 * empties the fields, after which the next request loads again.
 */
namespace TD;

/// <summary>The ids and sound names that content may use, for tools that offer or check them. The game never asks.</summary>
public static class IdListHelper
{
    private static IdListScriptable? _teamIdList;
    private static IdListScriptable? _unitIdList;
    private static IdListScriptable? _unitGroupIdList;
    private static IdListScriptable? _projectileIdList;
    private static IdListScriptable? _explosionIdList;
    private static IdListScriptable? _damageElementIdList;
    private static IdListScriptable? _buffIdList;
    private static IdListScriptable? _visualEffectIdList;
    private static IdListScriptable? _unitEffectIdList;
    private static IdListScriptable? _weaponIdList;
    private static AudioDatabase? _audioDatabase;

    /// <summary>
    /// A cache field added to this class has to be cleared here too, or it would keep its old asset
    /// through a reset.
    /// </summary>
    static IdListHelper() => Statics.ResetWith(() =>
    {
        _teamIdList = _unitIdList = _unitGroupIdList = _projectileIdList = _explosionIdList = null;
        _damageElementIdList = _buffIdList = _visualEffectIdList = _unitEffectIdList = _weaponIdList = null;
        _audioDatabase = null;
    });

    public static IEnumerable<string> GetTeamIdFromSO() => Ids(ref _teamIdList, "IdList/Team");

    public static IEnumerable<string> GetUnitIdFromSO() => Ids(ref _unitIdList, "IdList/Unit");

    public static IEnumerable<string> GetUnitGroupIdFromSO() => Ids(ref _unitGroupIdList, "IdList/UnitGroup");

    public static IEnumerable<string> GetProjectileIdFromSO() => Ids(ref _projectileIdList, "IdList/Projectile");

    public static IEnumerable<string> GetExplosionIdFromSO() => Ids(ref _explosionIdList, "IdList/Explosion");

    public static IEnumerable<string> GetDamageElementIdFromSO() => Ids(ref _damageElementIdList, "IdList/DamageElement");

    public static IEnumerable<string> GetBuffIdFromSO() => Ids(ref _buffIdList, "IdList/Buff");

    public static IEnumerable<string> GetVisualEffectIdFromSO() => Ids(ref _visualEffectIdList, "IdList/VisualEffect");

    public static IEnumerable<string> GetUnitEffectIdFromSO() => Ids(ref _unitEffectIdList, "IdList/UnitEffect");

    public static IEnumerable<string> GetWeaponIdFromSO() => Ids(ref _weaponIdList, "IdList/Weapon");

    public static IEnumerable<string> GetSFXName() => SoundNames(looping: false);

    public static IEnumerable<string> GetMusicName() => SoundNames(looping: true);

    /// <summary>A list that is missing offers only the empty choice.</summary>
    private static List<string> Ids(ref IdListScriptable? cached, string path)
    {
        // The field comes in by reference, so the loaded asset is stored in the caller's own
        // cache. A load that yields null is not remembered and is tried again on the next call.
        cached ??= Assets.Load<IdListScriptable>(path);
        // This is the asset's own list and not a copy, so changing it would change what later
        // callers get.
        return cached?.IdList ?? [""];
    }

    /// <summary>The empty choice, which stands for silence, comes first.</summary>
    private static List<string> SoundNames(bool looping)
    {
        _audioDatabase ??= Assets.Load<AudioDatabase>("AudioDatabase");
        // Without a database there are no entries, and the result is the empty choice alone.
        var entries = _audioDatabase?.Database ?? [];
        // Builds a new list on each call. With a non-looping "click" and a looping "theme",
        // GetSFXName gives "" and "click", while GetMusicName gives "" and "theme". A name entered
        // twice is offered twice.
        return ["", .. entries.Where(entry => entry.isLooping == looping).Select(entry => entry.audioName)];
    }
}
