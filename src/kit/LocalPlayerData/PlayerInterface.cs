namespace Tamber.LocalPlayerData;

/// <summary>A section of the player's data, whatever its model.</summary>
public interface PlayerInterface
{
    string GetKey();

    LocalBaseModel GetCloudModel();

    void SetCloudModel(LocalBaseModel v);

    LocalBaseModel GetLocalModel();
}
