using System.Drawing;
using System.Globalization;

namespace OrbitShore.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record Options(string DataDir, Size? Size, CultureInfo Language, int? Seed, Uri? Server, bool Offline, bool Editor);
