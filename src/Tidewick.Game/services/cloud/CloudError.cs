using System.Net;

namespace Tidewick.Game;

/// <summary>Why the cloud database had nothing to give.</summary>
public sealed record CloudError(HttpStatusCode Status, string Message);
