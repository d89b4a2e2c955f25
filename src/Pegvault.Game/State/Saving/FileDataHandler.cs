using System.Text.Json;
using Pegvault.Platform.Storage;

namespace Pegvault.Game.State.Saving;

/// <summary>The save file and its backup. Every failure ends in the log, and none in the caller.</summary>
public sealed class FileDataHandler(IFileStore files, ILog log)
{
    public const string FileName = "save.json";
    public const string BackupName = FileName + ".bak";
    public const string DamagedExtension = ".damaged";

    // Unreadable files of which no copy could be made yet. Until one is, they must not be replaced.
    readonly HashSet<string> toKeep = [];

    // Kept, since the game writes its file and checks it every few seconds.
    readonly SaveWriter writer = new();
    readonly SaveReader reader = new();

    /// <summary>The saved game, or its backup when the file is unreadable or missing. Null when there is neither.</summary>
    public GameData? Load() => (files.Exists(FileName) ? Read(building: true) : FromBackupAlone())?.Data;

    /// <summary>Writes the save file, and says whether it did.</summary>
    public bool Save(GameData data)
    {
        try
        {
            Replace(FileName, writer.Write(data));
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return Failed(SaveError, failure);
        }
    }

    /// <summary>Reads the save file back and, if it is sound, makes it the backup.</summary>
    public void VerifyAndBackUp()
    {
        try
        {
            Replace(
                BackupName,
                Read(building: false)?.Content
                    ?? throw new IOException("Save file could not be verified and backup could not be created.")
            );
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Failed(SaveError, failure);
        }
    }

    string SaveError => $"Error occured when trying to save data to file: {files.PathOf(FileName)}";

    string RollbackError => $"Error occured when tryinh to roll back to backup file at: {files.PathOf(BackupName)}";

    /// <param name="building">Whether to make the game of the file, or only to check that it is sound.</param>
    ReadableFile? Read(bool building) =>
        files.Exists(FileName)
            ? ReadOrKeep(FileName, building, LogLevel.Warning, "Failed to load data file. Attempting to roll back.")
                ?? AttemptRollback(building)
            : null;

    // A save that is gone is a save lost, as one that cannot be read is: the backup is what is left of the game, and a
    // new game would take its place at the next backup.
    ReadableFile? FromBackupAlone()
    {
        if (!files.Exists(BackupName))
            return null;
        log.Write(LogLevel.Warning, $"No data file was found at {files.PathOf(FileName)}. Attempting to roll back.");
        return AttemptRollback(building: true);
    }

    ReadableFile? AttemptRollback(bool building)
    {
        if (!files.Exists(BackupName))
        {
            log.Write(
                LogLevel.Error,
                $"{RollbackError}\nTried to roll back, but to backup file exists to roll back to"
            );
            return null;
        }

        // The backup is read before it is copied, so that a bad one never replaces the file, and a good one is
        // played on even where the copy cannot be made.
        var failed =
            $"Error occured when trying to load file at path: {files.PathOf(FileName)} and backup did not work.";
        var backup = ReadOrKeep(BackupName, building, LogLevel.Information, failed);
        if (backup is not null && Try(() => Replace(FileName, backup.Content), RollbackError))
            log.Write(LogLevel.Warning, $"Had to roll back to backup file at: {files.PathOf(BackupName)}");
        return backup;
    }

    ReadableFile? ReadOrKeep(string name, bool building, LogLevel level, string message)
    {
        try
        {
            var content = ReadWithRetry(name);
            if (building)
                return new(content, reader.Read(content));
            reader.Check(content);
            return new(content, null);
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
        {
            log.Write(level, $"{message}\n{failure.Message}");
            toKeep.Add(name);
            Try(() => KeepIfDamaged(name), $"Could not keep a copy of {files.PathOf(name)}");
            return null;
        }
    }

    // A good file must not be set aside as damaged because one read of it failed.
    byte[] ReadWithRetry(string name)
    {
        try
        {
            return files.Read(name);
        }
        catch (IOException)
        {
            return files.Read(name);
        }
    }

    void Replace(string name, ReadOnlySpan<byte> content)
    {
        KeepIfDamaged(name);
        files.WriteAtomically(name, content);
    }

    // Copied, not renamed: a crash just after a rename would leave no save file, and that starts a new game.
    void KeepIfDamaged(string name)
    {
        if (toKeep.Contains(name) && files.Exists(name))
            files.WriteAtomically(name + DamagedExtension, files.Read(name));
        toKeep.Remove(name);
    }

    bool Try(Action step, string error)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return Failed(error, failure);
        }
    }

    bool Failed(string error, Exception failure)
    {
        log.Write(LogLevel.Error, $"{error}\n{failure.Message}");
        return false;
    }

    sealed record ReadableFile(byte[] Content, GameData? Data);
}
