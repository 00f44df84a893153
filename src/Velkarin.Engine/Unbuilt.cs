/*
 * Logs a warning that names the calling member and its source file, both filled in by the compiler
 * at the call site, and then lets the caller carry on.
 */
namespace Velkarin.Engine;

/// <summary>Marks a member whose owner has yet to write it.</summary>
public static class Unbuilt
{
    public static void Reached(
        [System.Runtime.CompilerServices.CallerMemberName] string member = "",
        [System.Runtime.CompilerServices.CallerFilePath] string file = ""
    ) => Log.Warning($"Unbuilt: {Path.GetFileNameWithoutExtension(file)}.{member}");

    public static T Reached<T>(
        T answer,
        [System.Runtime.CompilerServices.CallerMemberName] string member = "",
        [System.Runtime.CompilerServices.CallerFilePath] string file = ""
    )
    {
        // Both names are passed on; left out, the compiler would report this method and this file
        // instead.
        Reached(member: member, file: file);
        return answer;
    }
}
