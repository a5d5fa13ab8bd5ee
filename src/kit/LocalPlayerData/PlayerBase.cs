namespace Tamber.LocalPlayerData;

/// <summary>One section of the player's data: a model that is loaded once and saved whole after every change.</summary>
public abstract class PlayerBase<T>(string modelKey) : PlayerInterface where T : LocalBaseModel, new()
{
    protected readonly string _key = modelKey;

    /// <summary>Absent until <see cref="Load"/> has completed.</summary>
    protected T _model = null!;

    public string GetKey() => _key;

    /// <summary>An override calls this first, then repairs or extends the model.</summary>
    public virtual async Task Load() => _model = (await LocalPlayerData.GetPlayerData<T>(_key))!;

    public virtual void Save() => LocalPlayerData.UpdatePlayerData(_key, _model, GetCloudModel());

    public virtual LocalBaseModel GetLocalModel() => _model;

    public virtual LocalBaseModel GetCloudModel() => _model;

    /// <summary>Replaces the model with a deep copy of the given one.</summary>
    public virtual void SetCloudModel(LocalBaseModel value) => _model = Json.Read<T>(Json.Write(value))!;
}
