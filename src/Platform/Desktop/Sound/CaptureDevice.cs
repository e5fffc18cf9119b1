/*
 * Records 16-bit mono sound through OpenAL's capture functions, which are looked up by name in the
 * library it is given. Start opens the device, TryRead is then polled for samples, and Stop closes
 * it; a device of 0 means closed, and Call then does nothing.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenAL;

namespace Tinkerwild.Platform.Desktop.Sound;

/// <summary>The default microphone. The device is only open while it records.</summary>
internal sealed unsafe class CaptureDevice(nint library) : IMicrophone
{
    private const int AvailableSamples = 0x312;

    private nint device;

    public bool Start()
    {
        // The last argument is the device's own buffer, half a second of samples, so reads must
        // come more often than that.
        device = ((delegate* unmanaged<nint, int, int, int, nint>)Function("alcCaptureOpenDevice"))(
            0,
            SoundClip.SampleRate,
            (int)BufferFormat.Mono16,
            SoundClip.SampleRate / 2
        );
        Call("alcCaptureStart");
        return device != 0;
    }

    public void Stop()
    {
        Call("alcCaptureStop");
        Call("alcCaptureCloseDevice");
        device = 0;
    }

    public bool TryRead(Span<short> samples)
    {
        var available = 0;
        if (device != 0)
            ((delegate* unmanaged<nint, int, int, int*, void>)Function("alcGetIntegerv"))(
                device,
                AvailableSamples,
                1,
                &available
            );
        // All or nothing: with 300 samples waiting and 400 wanted, the 300 stay in the device for
        // a later call.
        if (available < samples.Length)
            return false;
        fixed (short* into = samples)
            ((delegate* unmanaged<nint, short*, int, void>)Function("alcCaptureSamples"))(device, into, samples.Length);
        return true;
    }

    private nint Function(string name) => NativeLibrary.GetExport(library, name);

    private void Call(string name)
    {
        if (device != 0)
            ((delegate* unmanaged<nint, void>)Function(name))(device);
    }
}
