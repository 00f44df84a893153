/*
 * Names the reasons why the store cannot be played on in this run, and words them for the player.
 * StoreFile throws the exception while opening, wrapping SQLite, file and access failures as the
 * cause. Explain then turns its Trouble into one text for each language.
 */
namespace Velkarin.Server;

enum StoreTrouble
{
    /// <summary>
    /// The file's user_version is above AccountStore.SchemaVersion, such as 2 against 1.
    /// </summary>
    Newer,
    InUse,
    Unreachable,
    /// <summary>
    /// Thrown although the copy is already back in place: this run still ends, and the next start
    /// opens it.
    /// </summary>
    Restored,
    Lost,
}

/// <summary>
/// The message is just the enum name, meant for logs; the player's text comes from Explain.
/// </summary>
sealed class StoreException(StoreTrouble trouble, Exception? cause = null) : Exception(trouble.ToString(), cause)
{
    public StoreTrouble Trouble => trouble;

    /// <summary>What the player is told, by language code.</summary>
    public static Dictionary<string, string> Explain(StoreTrouble trouble)
    {
        // The last arm serves Unreachable, and would also catch a new trouble that has no arm of
        // its own.
        var (en, es) = trouble switch
        {
            StoreTrouble.Newer => (
                "Your saved game was written by a newer version of Velkarin. Update the game to play it.",
                "Tu partida se guardó con una versión más reciente de Velkarin. Actualiza el juego para continuarla."
            ),
            StoreTrouble.InUse => (
                "Velkarin is already running. Close the other window first.",
                "Velkarin ya está en marcha. Cierra antes la otra ventana."
            ),
            StoreTrouble.Restored => (
                "Your saved game was damaged. It has been set aside and the copy from your last start restored. Start the game again to go on.",
                "Tu partida estaba dañada. Se ha apartado y se ha restaurado la copia del último inicio. Vuelve a abrir el juego para continuar."
            ),
            StoreTrouble.Lost => (
                "Your saved game was damaged and there is no copy. It has been set aside in the data folder; the next start begins a new game.",
                "Tu partida estaba dañada y no hay copia. Se ha apartado en la carpeta de datos; el próximo inicio empezará una partida nueva."
            ),
            _ => (
                "Your saved game cannot be opened. Check that the data folder can be written to and that the disk is not full.",
                "No se puede abrir tu partida. Comprueba que se puede escribir en la carpeta de datos y que el disco no está lleno."
            ),
        };
        return new() { ["en"] = en, ["es"] = es };
    }
}
