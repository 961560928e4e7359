/*
 * Tells GrantederLocation which of its two placements to read and compare.
 */
using System.Text.Json.Serialization;

namespace Tidewick.Game;

public enum GrantederType { Ad, IAP }
