#!/usr/bin/env python3
"""Synthesises every sound of the game into assets/Audios. Needs `oggenc` and `lame`; each run writes the same bytes."""

import struct
import subprocess
import tempfile
import wave
from pathlib import Path

from sounds.effects import effects
from sounds.music import music
from sounds.synth import RATE

OUTPUT = Path(__file__).resolve().parent.parent / "assets" / "Audios"
MUSIC_PEAK = -14


def write_wav(path, peak_decibels, channels):
    samples = [sample for frame in zip(*channels) for sample in frame]
    gain = 32767 * 10 ** (peak_decibels / 20) / max(map(abs, samples))
    with wave.open(str(path), "wb") as wav:
        wav.setparams((len(channels), 2, RATE, 0, "NONE", ""))
        wav.writeframes(struct.pack(f"={len(samples)}h", *(round(sample * gain) for sample in samples)))


def save(name, peak_decibels, *channels):
    target = OUTPUT / name
    with tempfile.TemporaryDirectory() as folder:
        wav = Path(folder) / "sound.wav"
        write_wav(wav, peak_decibels, channels)
        if target.suffix == ".ogg":
            command = ["oggenc", "--quiet", "--quality", "5", "--serial", "1", "--output", target, wav]
        else:
            # The header that lame writes holds the encoder's delay and padding, which the mixer cuts off.
            command = ["lame", "--quiet", "-V", "4", "--resample", str(RATE / 1000), "--noreplaygain", wav, target]
        subprocess.run(command, check=True)
    print(f"{name:20} {len(channels[0]) / RATE:6.2f} s {target.stat().st_size:8} bytes")


def main():
    OUTPUT.mkdir(parents=True, exist_ok=True)
    for name, peak_decibels, sound in effects():
        save(name, peak_decibels, sound)
    save("bgm2.mp3", MUSIC_PEAK, *music())


if __name__ == "__main__":
    main()
