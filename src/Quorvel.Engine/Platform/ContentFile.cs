/*
 * One file entry of a manifest; the lower-case member names match its JSON keys.
 */
namespace Quorvel.Engine.Platform;

public sealed record ContentFile(string path, string sha256);
