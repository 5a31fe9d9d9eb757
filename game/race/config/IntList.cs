using System.Globalization;

namespace Vaultplay.Race;

/// <summary>Reads lists of whole numbers that are kept as text, in remote keys and in preferences.</summary>
public static class IntList
{
    /// <summary>The numbers of <paramref name="text"/> in order. A part that is not a decimal number is skipped.</summary>
    public static List<int> Parse(string? text, char separator = ',')
    {
        List<int> numbers = [];
        foreach (string part in (text ?? "").Split(separator))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            {
                numbers.Add(number);
            }
        }

        return numbers;
    }
}
