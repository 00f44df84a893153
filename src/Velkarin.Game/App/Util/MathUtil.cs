namespace Velkarin.Game;

public static class MathUtil
{
    /// <summary>A percentage roll whose chance grows with every failure in a row.</summary>
    public static bool DependentRandom(float chance, ref int failCount)
    {
        var roll = MathF.Round(Rng.Range(0f, 100f));
        var success = roll <= (failCount <= 0 ? chance : (failCount + 2) * 0.35f * chance);
        failCount = success ? 0 : failCount + 1;
        return success;
    }

    /// <exception cref="FormatException">The text does not begin with six hexadecimal digits.</exception>
    public static Color hexToColor(string hex)
    {
        hex = hex.Replace("0x", "").Replace("#", "");
        if (hex.Length < 6)
            throw new FormatException($"\"{hex}\" is too short for a colour.");
        var bytes = Convert.FromHexString(hex.Length == 8 ? hex : hex[..6] + "FF");
        return Color.Bytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    public static Vector3 NewVector3(Vector3 vector) => vector;

    public static Quaternion NewQuaternion(Quaternion rotation) => rotation;

    /// <summary>Unlike the library's, this accepts a minimum above the maximum; the minimum is tested first.</summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);
}
