/*
 * Runs the localization against a scripted sheet server and checks the parsing of rows, the choice
 * of language, prefetching and the fallback to the packed copy. A test scripts the answer first,
 * since the load is set off by RefreshLanguage or by the first read. Configuration and timeout are
 * static, so the constructor points them at this server and Dispose puts the timeout back.
 */
using System.Globalization;

namespace Gildmoor.Tests;

public sealed class LocalizationTests : NetworkTest
{
    private readonly ScriptedServer _server = new();
    private readonly TimeSpan _timeout = RuntimeLocalization.Timeout;

    public LocalizationTests()
        : base(withResources: true) =>
        ApplicationConfig.Instance = new ApplicationConfig { SheetServerUrl = _server.Url, SheetDocumentId = "doc" };

    public override void Dispose()
    {
        RuntimeLocalization.Timeout = _timeout;
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// In turn: keys ignore case and cells are trimmed; an empty German cell falls back to English;
    /// with both empty the result is L_EMPTY; an unknown key gives L_ERROR. Quoted cells may hold
    /// commas and line breaks, and bracketed placeholders work in either case. A row too short for
    /// German is passed over, and the first of two equal keys wins.
    /// </summary>
    [Theory]
    [InlineData("k,en, de \r\n", "de")]
    [InlineData("K,en,", "en")]
    [InlineData("k,,", "L_EMPTY")]
    [InlineData("other,en,de", "L_ERROR")]
    [InlineData("k,en,\"a, b\nc[Newline]d\"", "a, b\nc\nd")]
    [InlineData("k,en,[quote]a[comma] b[quote][newline]", "\"a, b\"\n")]
    [InlineData("a,en,\"say \"\"hi\"\"\"\nk,en,\"x,y\"", "x,y")]
    [InlineData("k,short\n\nk,en,first\nK,en,second", "first")]
    public void The_sheet_is_read_for_the_chosen_language(string rows, string expected)
    {
        _server.Answer("Key,English,German\r\n" + rows);

        Localization.RefreshLanguage("gERMAN");

        Assert.Equal(expected, "k".Localize());
        Assert.Equal("German", LanguagePref.LocalizationLanguage);
        Assert.Equal("GET /spreadsheets/d/doc/export?format=csv&gid=0", Assert.Single(_server.Requests).Line);
    }

    [Fact]
    public void A_sheet_fetched_early_is_the_one_that_the_next_load_waits_for_and_a_later_load_fetches_it_afresh()
    {
        _server.Answer("Key,English,German\nk,en,de");

        RuntimeLocalization.Prefetch();
        Localization.RefreshLanguage("German");
        // Still one request: the load took the prefetched sheet. That sheet serves one load, so
        // the next refresh brings the count to 2.
        Assert.Equal(("de", 1), ("k".Localize(), _server.Requests.Count));

        Localization.RefreshLanguage("German");
        Assert.Equal(("de", 2), ("k".Localize(), _server.Requests.Count));
    }

    [Theory]
    [InlineData("Klingon", Language.English)]
    [InlineData("7", Language.English)]
    [InlineData("French", Language.French)]
    public void A_stored_language_that_cannot_be_served_reads_English(string stored, Language current)
    {
        _server.Answer("Key,Notes,English,russian\nk,note,en,ru");
        // French is a known language that this sheet lacks, so it stays chosen while its texts
        // read English. "Klingon" and "7" name no language and are overwritten with English.
        LanguagePref.LocalizationLanguage = stored;

        Assert.Equal(["English", "Russian"], Localization.GetAvailableLanguagesNames());
        Assert.Equal("en", "k".Localize());
        Assert.Equal((current, current.ToString()), (Localization.CurrentLanguage, LanguagePref.LocalizationLanguage));
    }

    [Fact]
    public void An_unknown_name_means_the_language_of_the_device()
    {
        var before = CultureInfo.CurrentUICulture;
        // Only the language part counts, so Austrian German gives German.
        CultureInfo.CurrentUICulture = new CultureInfo("de-AT");
        Localization.RefreshLanguage("Klingon");
        CultureInfo.CurrentUICulture = before;

        Assert.Equal(Language.German, Localization.CurrentLanguage);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("hangs up")]
    [InlineData("fails")]
    [InlineData("sign-in page")]
    public void The_packed_copy_serves_when_the_sheet_cannot_be_had(string trouble)
    {
        // Shortened so that the silent server costs the test a fraction of a second.
        RuntimeLocalization.Timeout = TimeSpan.FromMilliseconds(300);
        Action script = trouble switch
        {
            "silent" => _server.NeverAnswer,
            "hangs up" => _server.HangUp,
            "fails" => () => _server.Answer("Key,English", status: 500),
            _ => () => _server.Answer("<html>Welcome, guest</html>"),
        };
        script();

        Assert.Equal(["English", "German", "Russian"], Localization.GetAvailableLanguagesNames());
        Assert.Equal(1, CountLogged("using the packed copy"));
    }
}
