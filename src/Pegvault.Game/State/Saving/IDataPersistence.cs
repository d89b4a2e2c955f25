namespace Pegvault.Game.State.Saving;

/// <summary>State that goes into the save record and comes back out of it.</summary>
public interface IDataPersistence
{
    void LoadData(GameData data);

    void SaveData(GameData data);
}
