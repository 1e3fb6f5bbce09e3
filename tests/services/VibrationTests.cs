using Orvex.Extra.Data;
using Orvex.Extra.Vibration;

namespace Linkfall.Tests.ServiceLayer;

public sealed class VibrationTests
{
    [Theory]
    [InlineData("Android OS 7.1 / API-25 (N)", "vibrate 30; vibrate 100; cancel")]
    [InlineData("Android OS 8 / API-26", "createOneShot 30 -1; vibrate effect; createOneShot 100 -1; vibrate effect; cancel")]
    [InlineData("Desktop", "")]
    public void TheVibratorIsCalledAsItsSystemExpectsUnlessSwitchedOff(string system, string expected)
    {
        using var host = new ServicesHost(configure: setup => setup with { Device = new Device(system != "Desktop", system) });
        var phone = new Phone();
        Native.Register(Native.PlayerClass, phone);
        Native.Register("android.os.VibrationEffect", phone);
        var vibration = host.Start().Get<IVibration>();

        host.Get<IExtraData>().SetVibration(mute: true);
        vibration.Vibrate(1);
        vibration.VibratePeek();
        host.Get<IExtraData>().SetVibration(mute: false);
        vibration.Vibrate(30);
        vibration.VibratePeek();
        host.Core.Close();

        Assert.Equal(expected, string.Join("; ", phone.Calls));
    }

    /// <summary>The player class, the activity, the vibrator and the effect class in one.</summary>
    private sealed class Phone : INativeObject
    {
        public List<string> Calls { get; } = [];

        public object GetField(string name) => this;

        public object Call(string method, params object?[] arguments)
        {
            if ((method, arguments) is ("getSystemService", ["vibrator"]) or ("getApplicationContext", []))
                return this;
            Calls.Add(string.Join(' ', [method, .. arguments]));
            return "effect";
        }
    }
}
