using Quorvel.Engine.Hosting;

namespace Quorvel.Desktop;

/// <summary>What the command line asked for: options to run with, the help text, or what was wrong.</summary>
public sealed record CommandLineResult(HostOptions Options, bool ShowHelp, string? Error);
