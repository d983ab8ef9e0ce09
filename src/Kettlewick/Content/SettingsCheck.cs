using System.Globalization;
using Kettlewick.Content.Island;

namespace Kettlewick.Content;

/// <summary>Collects plain messages about data values out of their allowed ranges, each naming its field.</summary>
public sealed class SettingsCheck(List<string> errors)
{
    public void Range(string field, float value, float min, float max)
    {
        // A bound worked out from another value that is itself wrong (a negative size) says nothing useful.
        if (!(min <= max)) return;
        if (!(value >= min && value <= max))
            errors.Add(string.Create(CultureInfo.InvariantCulture, $"{field}: {value} is outside {min} .. {max}"));
    }

    public void Range(string field, FloatRange value, float min, float max)
    {
        if (!(min <= max)) return;
        if (!value.IsValid || value.min < min || value.max > max)
            errors.Add(string.Create(CultureInfo.InvariantCulture,
                $"{field}: [{value.min}, {value.max}] must be an increasing pair within {min} .. {max}"));
    }

    public void That(bool ok, string field, string rule)
    {
        if (!ok) errors.Add($"{field}: {rule}");
    }
}
