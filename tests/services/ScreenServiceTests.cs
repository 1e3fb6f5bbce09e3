/*
 * Tests the screen service: opening at once or later, messages, and closing by class, by id, by
 * the screen itself or through the UI kit. Opening builds a screen and passes its arguments on as
 * a message, which Note records as text. After each path the tests ask the service whether it
 * still counts the screen as waiting or open.
 */
using Orvex.Extra.Component;
using Orvex.Extra.UI;

namespace Linkfall.Tests.ServiceLayer;

public sealed class ScreenServiceTests : IDisposable
{
    private readonly ServicesHost _host = ServicesHost.Started();

    private IUI Screens => _host.Get<IUI>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AScreenWaitsThenGetsItsArgumentsAndClosesItself()
    {
        // No frame has run yet, so the screen is merely waiting; awaiting the task moves it from
        // waiting to open.
        var opening = Screens.OpenUIAsync<Note>("hello", 2);
        Assert.Equal((true, false), (Screens.IsExistWaitUI(nameof(Note)), Screens.IsExistUI(nameof(Note))));

        var id = _host.Await(opening);
        Assert.Equal((false, true), (Screens.IsExistWaitUI(nameof(Note)), Screens.IsExistUI(nameof(Note))));
        var note = (Note)Screens.GetUI<Note>()!.Behaviour;
        Assert.Equal(id, note.Entity.Id);

        note.Close();
        Assert.Equal(["OnOpenUIMessage hello 2"], note.Messages);
        Assert.True(note.Node.IsDestroyed);
        Assert.Null(Screens.GetUI<Note>());
    }

    [Fact]
    public void MessagesAndClosingByClassReachEveryPageOfThatClassOnly()
    {
        Screens.SendMessage<Note>("nobody");
        Screens.CloseUI<Note>();
        // The call opens the first Note, then tries to close an id that belongs to no screen. That
        // must do nothing, so this Note remains as pages[0].
        Screens.CloseUI(Screens.OpenUI<Note>() + 1);
        Screens.OpenUI<Memo>();
        Screens.OpenUI<Note>();
        // Memo derives from Note, so this finds all three pages, with the Memo in the middle. It
        // gets no messages, as the service goes by the exact class. The array keeps the pages at
        // hand after they close.
        var pages = Scene.FindAll<Note>().ToArray();

        Screens.SendMessage<Note>("ping", 1);
        Screens.CloseUI<Note>("bye");

        Assert.Equal([2, 0, 2], pages.Select(page => page.Messages.Count));
        Assert.Equal(["ping 1", "OnCloseUIMessage bye"], pages[2].Messages);
        Assert.Equal((false, true), (Screens.IsExistUI(nameof(Note)), Screens.IsExistUI(nameof(Memo))));
    }

    [Fact]
    public void NoScreenLingersAfterAFailedOpenOrACloseFromElsewhere()
    {
        Assert.Throws<TimeoutException>(() => _host.Await(Screens.OpenUIAsync<Broken>()));
        Assert.False(Screens.IsExistWaitUI(nameof(Broken)) || Screens.IsExistUI(nameof(Broken)));

        // The argument makes the screen close itself while its opening message is still being
        // handled, so the service must not list it as open afterwards.
        Screens.OpenUI<Note>(Note.LeaveAtOnce);
        Screens.OpenUI<Memo>();
        // This closes the page beneath the screen service, which has to notice it and forget the
        // screen.
        _host.Get<IUIKit>().Close(Screens.GetUI<Memo>()!);
        Assert.False(Screens.IsExistUI(nameof(Note)) || Screens.IsExistUI(nameof(Memo)));
    }

    private class Note : XExtraBehavior
    {
        public const string LeaveAtOnce = "leave";

        public List<string> Messages { get; } = [];

        public override void OnMessage(string msgName, object?[] args)
        {
            Messages.Add(string.Join(' ', [msgName, .. args]));
            // Matches a message with exactly one argument equal to "leave".
            if (args is [LeaveAtOnce])
                Close();
        }

        protected override Node Build() => new();
    }

    private sealed class Memo : Note;

    private sealed class Broken : XExtraBehavior
    {
        protected override Node Build() => throw new TimeoutException();
    }
}
