/*
 * Puts files into the save folder, either as records written through the service or as raw bytes
 * that go around it.
 */
using Quorvel.Engine.Services;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

/// <summary>Save files written before the first scene loads.</summary>
public sealed record SaveSeed(AppStorage Storage, JsonSerializable Service)
{
    public void Save<T>(string fileName, T record) => Service.SaveData(fileName, record, true);

    public void Write(string fileName, byte[] bytes) => File.WriteAllBytes(Storage.FullPath(fileName), bytes);
}
