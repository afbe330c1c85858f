using Microsoft.Extensions.Time.Testing;
using Tandrove.Content;
using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>
/// The real application on a calendar that the test sets, with no scene open yet. Any error in the engine log fails
/// the test that did not expect it.
/// </summary>
public class TestApp : Driver
{
    public TestApp(Func<AppSettings, AppSettings>? adjust = null)
        : base(GameApp.CreateCatalogue(), settings => OnTestCalendar(adjust?.Invoke(settings) ?? settings))
    {
    }

    /// <summary>Stands at noon until the test moves it; the frames do not.</summary>
    public FakeTimeProvider Calendar => (FakeTimeProvider)App.Settings.Calendar;

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Message.Contains(text));

    /// <summary>Asserts that an error with this text was logged, and forgives it.</summary>
    public void ExpectError(string text) => Assert.True(
        Logged.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text)) > 0,
        $"No error says \"{text}\".");

    public override void Dispose()
    {
        base.Dispose();
        if (Errors.Any())
            Assert.Fail(string.Join('\n', Errors.Take(3)));
    }

    private static AppSettings OnTestCalendar(AppSettings settings) =>
        settings with { Calendar = new FakeTimeProvider(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero)) };
}
