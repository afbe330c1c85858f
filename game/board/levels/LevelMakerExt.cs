/*
 * Converts both ways between the number lists and comma-joined strings of a level file and the
 * enums, vectors and quaternions in memory. LevelFile uses it for reading and writing, and its
 * checks run the string parsers once before the whole conversion runs them again. Both string
 * parsers rest on ParseNumbers, which throws a FormatException on text it cannot use.
 */
using System.Globalization;

/// <summary>Converts between a level file's records and the model that a board is built from.</summary>
public static partial class LevelMakerExt
{
    /// <summary>
    /// The cast takes any number, so 42 becomes an undefined colour; LevelFile.CheckColor refuses
    /// it afterwards.
    /// </summary>
    public static List<Colors> ParseToColors(List<int> colors) => colors.ConvertAll(number => (Colors)number);

    public static List<int> ParseToInt(List<Colors> colorsList) => colorsList.ConvertAll(color => (int)color);

    public static List<Colors> Clone(List<Colors> colorsList) => [.. colorsList];

    public static List<VehicleData> ParseToVehicleData(List<Dummy> data) => data.ConvertAll(entry => new VehicleData
    {
        type = entry.t,
        position = ParseToVector3(entry.p),
        rotation = ParseToQuaternion(entry.r),
        color = entry.c,
        step = entry.s,
    });

    public static List<Dummy> ParseToDummy(List<VehicleData> data) => data.ConvertAll(entry => new Dummy
    {
        t = entry.type,
        p = ParseToString(entry.position.X, entry.position.Y, entry.position.Z),
        r = ParseToString(entry.rotation.X, entry.rotation.Y, entry.rotation.Z, entry.rotation.W),
        c = entry.color,
    });

    public static Vector3 ParseToVector3(string pos) => new(ParseNumbers(pos, 3));

    public static Quaternion ParseToQuaternion(string qua) => new Vector4(ParseNumbers(qua, 4)).AsQuaternion();

    /// <summary>
    /// Invariant formatting keeps the decimal point; under a culture with decimal commas 1.5 would
    /// become "1,5" and be split in two on reading.
    /// </summary>
    public static string ParseToString(float x, float y, float z) => FormattableString.Invariant($"{x},{y},{z}");

    public static string ParseToString(float x, float y, float z, float w) =>
        FormattableString.Invariant($"{x},{y},{z},{w}");

    private static float[] ParseNumbers(string text, int count)
    {
        var parts = text.Split(',');
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            // TryParse accepts "NaN" and turns "1e400" into infinity, so finiteness is tested as
            // well.
            if (i >= parts.Length || !float.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i])
                || !float.IsFinite(numbers[i]))
            {
                throw new FormatException($"\"{text}\" is not {count} numbers joined by commas");
            }
        }

        return numbers;
    }
}
