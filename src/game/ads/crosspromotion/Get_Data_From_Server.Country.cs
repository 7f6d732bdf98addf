using System.Text.Json;

namespace Thornwake.Game;

// The player's country, for the country gate.
public sealed partial class Get_Data_From_Server
{
    public const string CountryKey = "which_country";
    const int CountryLength = 60;

    public IEnumerator<Wait> DownloadCountryInformation() => LookUpCountry();

    /// <summary>Stores the country, or the one that keeps the gate shut when the lookup fails.</summary>
    public static IEnumerator<Wait> LookUpCountry()
    {
        string address = AdConfig.Current.GeolocationServer is { Length: > 0 } server ? server + "/json/" : "";
        if (CrossPromotion.Get(address) is not { } request)
        {
            StoredSettings.SetString(CountryKey, CrossPromotion.UnknownCountry);
            yield break;
        }
        yield return Wait.Until(() => request.IsDone);
        StoredSettings.SetString(CountryKey, CountryIn(request) ?? CrossPromotion.UnknownCountry);
    }

    /// <summary>The fifth piece of the reply split at commas, colons and quotes: the name after the country code.</summary>
    public static string? CountryIn(WebRequest request)
    {
        if (CrossPromotion.Pieces(request, "The country", ',', ':', '"') is not { Length: >= 5 } pieces)
            return null;
        string name = pieces[4];
        if (IsJsonObject(request.Text) && name.Length <= CountryLength && name.All(IsNameCharacter))
            return name;
        Log.Warning("[CrossPromotion] The country reply is not what it should be, so it is left out.");
        return null;
    }

    static bool IsNameCharacter(char c) => char.IsLetter(c) || c is ' ' or '-' or '\'' or '.' or '(' or ')';

    static bool IsJsonObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
