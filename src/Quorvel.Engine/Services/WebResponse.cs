using System.Text;

namespace Quorvel.Engine.Services;

/// <summary>The outcome of a web request, delivered on the main thread.</summary>
public sealed record WebResponse(bool Success, int StatusCode, byte[] Body, string Error)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
