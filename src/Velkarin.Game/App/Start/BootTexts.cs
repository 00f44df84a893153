/*
 * Holds fixed texts in one flat dictionary that is built in code when it is first needed, so
 * reading it takes no file, no network and no earlier set-up call. A key is a text's name with a
 * two-letter upper-case language suffix joined straight on: ES, EN, DE, FR, IT or PT. The class
 * has no lookup method and no fallback language of its own, so the code that reads a text must
 * form the whole key and deal with one that is absent. The one dictionary is shared by all its
 * readers.
 */
namespace Velkarin.Game;

/// <summary>The boot scene's texts by key and language. It runs before the language table is loaded.</summary>
static class BootTexts
{
    /// <summary>
    /// The name "wifi" and the suffix "DE" give "wifiDE"; case counts, so "wifide" finds nothing.
    /// Each name has all six languages except "corrupt", which has only "corruptEN": indexing with
    /// "corruptES" throws KeyNotFoundException, while TryGetValue returns false. A key written
    /// twice here raises no error, because this form of initializer lets the later entry replace
    /// the earlier one. Names can begin alike, as "privacy", "privacyText" and "privacyLink" do, so
    /// a search by prefix would mix them. The readonly modifier fixes the reference only: code that
    /// reaches the dictionary can still change its entries.
    /// </summary>
    public static readonly Dictionary<string, string> All = new()
    {
        ["permissionES"] = "Velkarin necesita acceder al sistema de archivos para poder funcionar correctamente.",
        ["permissionEN"] = "Velkarin needs access to the file system to run properly.",
        ["permissionDE"] = "Velkarin benötigt zugriff auf das dateisystem, um ordnungsgemäβ zu funktionieren.",
        ["permissionFR"] = "Velkarin doit avoir accès au système de fichiers pour fonctionner correctement.",
        ["permissionIT"] = "Velkarin deve poter accedere al file system per funzionare correttamente.",
        ["permissionPT"] = "Velkarin precisa de acesso ao sistema de arquivos para rodar corretamente.",
        ["wifiES"] = "Necesitamos descargar bastante contenido y no estás conectado al WIFI.\n¿Quieres continuar?",
        ["wifiEN"] =
            "We need to download a bunch of content for our adventures and you are not connected to WI-FI.\nContinue?",
        ["wifiDE"] =
            "Wir brauchen ziemlich Inhalt herunterladen für unsere Abenteuer und du bist nicht verbunt zu Wifi.\nWillst du folgen?",
        ["wifiFR"] =
            "Nous devons décharger beaucoup contenu pour nos aventures mais tu n'est pas connecté à WIFI.\nEst - ce que tu veux continuer?",
        ["wifiIT"] =
            "E' necessario scaricare abbastanza contenuti per la nostra avventura e non sei connesso al WIFI.\nVuoi continuare?",
        ["wifiPT"] =
            "A gente precisa baixar bastante conteúdo para nossas aventuras e você não está conectado ao WIFI.\nDeseja continuar?",
        ["corruptEN"] =
            "<color=#ffaaaa>Corrupt data found!</color>\nPlease, uninstall and reinstall again the game from GooglePlay via WiFi.",
        ["helpES"] = "Ayuda",
        ["helpEN"] = "Help",
        ["helpDE"] = "Hilfe",
        ["helpFR"] = "Aide",
        ["helpIT"] = "Aiuto",
        ["helpPT"] = "Ajuda",
        ["continueES"] = "Continuar",
        ["continueEN"] = "Continue",
        ["continueDE"] = "Fortsetzen",
        ["continueFR"] = "Continuer",
        ["continueIT"] = "Continua",
        ["continuePT"] = "Continuar",
        ["privacyES"] = "Política de privacidad",
        ["privacyEN"] = "Privacy Policy",
        ["privacyDE"] = "Privacy Policy",
        ["privacyFR"] = "Politique de confidentialité",
        ["privacyIT"] = "Privacy Policy",
        ["privacyPT"] = "Privacy Policy",
        ["privacyTextES"] = "He leído y acepto la política de privacidad.",
        ["privacyTextEN"] = "I have read and agree the privacy policy.",
        ["privacyTextDE"] = "Ich habe die Datenschutzerklärung gelesen und bin damit einverstanden.",
        ["privacyTextFR"] = "J'ai lu et accepté la politique de confidentialité.",
        ["privacyTextIT"] = "Ho letto e accetto l'informativa sulla privacy.",
        ["privacyTextPT"] = "Li e aceito a política de privacidade.",
        ["privacyLinkES"] = "Ver la política de privacidad.",
        ["privacyLinkEN"] = "View the Privacy Policy.",
        ["privacyLinkDE"] = "Datenschutzbestimmungen anzeigen.",
        ["privacyLinkFR"] = "Voir la politique de confidentialité.",
        ["privacyLinkIT"] = "Visualizza l'informativa sulla privacy.",
        ["privacyLinkPT"] = "Veja a Política de Privacidade.",
        ["privacyNoticeES"] = "Tu cuenta y tu progreso se guardan solo en este equipo. El juego no los envía a nadie.",
        ["privacyNoticeEN"] =
            "Your account and your progress are stored on this computer only. The game sends them to nobody.",
        ["privacyNoticeDE"] =
            "Dein Konto und dein Fortschritt werden nur auf diesem Computer gespeichert. Das Spiel sendet sie an niemanden.",
        ["privacyNoticeFR"] =
            "Ton compte et ta progression restent sur cet ordinateur. Le jeu ne les envoie à personne.",
        ["privacyNoticeIT"] =
            "Il tuo account e i tuoi progressi restano su questo computer. Il gioco non li invia a nessuno.",
        ["privacyNoticePT"] = "Sua conta e seu progresso ficam apenas neste computador. O jogo não os envia a ninguém.",
        ["loadingES"] = "Cargando...",
        ["loadingEN"] = "Loading...",
        ["loadingDE"] = "Lädt...",
        ["loadingFR"] = "Chargement...",
        ["loadingIT"] = "Caricamento...",
        ["loadingPT"] = "Carregando...",
    };
}
