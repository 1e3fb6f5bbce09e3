"""A small synthesiser. A sound is a list of samples between -1 and 1; a pitch is a name such as "C5"; time is in seconds."""

import math
import random
from functools import cache

RATE = 44100
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def frames(seconds):
    return round(seconds * RATE)


def hertz(pitch):
    above_a4 = SEMITONES[pitch[0]] + 12 * (int(pitch[1:]) - 4) - SEMITONES["A"]
    return 440 * 2 ** (above_a4 / 12)


def fade(sound, attack, release):
    """Eases both ends to zero, so that the sound starts and stops without a click."""
    sound = list(sound)
    for end, count in ((range(len(sound)), frames(attack)), (range(len(sound) - 1, -1, -1), frames(release))):
        for step, i in zip(range(count), end):
            sound[i] *= math.sin(math.pi / 2 * step / count) ** 2
    return sound


def mix(*parts):
    """Adds up parts given as (start, gain, sound)."""
    total = [0.0] * max(frames(start) + len(sound) for start, _, sound in parts)
    for start, gain, sound in parts:
        span = slice(frames(start), frames(start) + len(sound))
        total[span] = [old + gain * new for old, new in zip(total[span], sound)]
    return total


def struck(pitch, length, partials, attack):
    """A note of sine partials, each (multiple of the pitch, level, how much faster it dies), gone after `length`."""
    sound = [0.0] * frames(length)
    for multiple, level, damping in partials:
        frequency = hertz(pitch) * multiple
        if frequency < 12000:
            step, decay = math.tau * frequency / RATE, -5 * damping / len(sound)
            sound = [old + level * math.sin(step * i) * math.exp(decay * i) for i, old in enumerate(sound)]
    return fade(sound, attack, length / 4)


@cache
def marimba(pitch, length=0.35):
    return struck(pitch, length, [(1, 1, 1), (2, 0.12, 2), (4, 0.22, 4), (10, 0.03, 12)], 0.002)


@cache
def bell(pitch, length=0.8):
    return struck(pitch, length, [(1, 1, 1), (2, 0.3, 1.6), (3, 0.1, 2.6), (4.2, 0.06, 5)], 0.002)


@cache
def keys(pitch, length=1.6):
    return struck(pitch, length, [(1, 1, 0.8), (2, 0.35, 1.3), (3, 0.12, 2), (4, 0.05, 3)], 0.008)


@cache
def bass(pitch, length):
    """Rich enough in overtones to be heard on a laptop."""
    return struck(pitch, length, [(1, 1, 0.45), (2, 0.5, 0.7), (3, 0.2, 1.1), (4, 0.06, 1.6)], 0.02)


@cache
def pad(pitch, length):
    """A held note that swells and shimmers."""
    held = struck(pitch, length, [(1, 1, 0), (1.003, 0.35, 0), (2, 0.2, 0), (1.996, 0.1, 0), (3, 0.05, 0)], 0)
    return fade(held, length / 4, length / 3)


def glide(start, end, length):
    """A dying tone that slides between two pitches: a bubble going up, a drum going down."""
    count, phase, sound = frames(length), 0.0, []
    first, last = hertz(start), hertz(end)
    for i in range(count):
        phase += math.tau * (last + (first - last) * math.exp(-8 * i / count)) / RATE
        sound.append((math.sin(phase) + 0.15 * math.sin(2 * phase)) * math.exp(-4 * i / count))
    return fade(sound, 0.003, length / 3)


def air(start, end, length, swell=0.4):
    """Noise through a band that sweeps between two frequencies; it is loudest `swell` of the way through."""
    noise = random.Random(f"{start} {end} {length}")
    count, low, band, soft, sound = frames(length), 0.0, 0.0, 0.0, []
    for i in range(count):
        width = 2 * math.sin(math.pi * start * (end / start) ** (i / count) / RATE)
        low += width * band
        band += width * (2 * noise.random() - 1 - low - 0.6 * band)
        soft += width * (band - soft)
        sound.append(soft)
    peak = max(map(abs, sound))
    return fade([sample / peak for sample in sound], length * swell, length * (1 - swell))


def run(instrument, pitches, gap, length, start=0.0, gain=1.0):
    """The parts of an arpeggio, for `mix`."""
    return [(start + i * gap, gain, instrument(pitch, length)) for i, pitch in enumerate(pitches.split())]


def room(sound, wet, ring, size=1.0):
    """Adds a reverberation that dies away in `ring` seconds: damped echoes side by side, then two diffusers."""
    dry = sound + [0.0] * frames(ring)
    echoes = [0.0] * len(dry)
    for delay in (0.0253, 0.0297, 0.0331, 0.0371, 0.0411, 0.0437):
        line, feedback, damped = [0.0] * frames(delay * size), 0.001 ** (delay * size / ring), 0.0
        for i, sample in enumerate(dry):
            slot = i % len(line)
            echoes[i] += line[slot] / 6
            damped += 0.55 * (line[slot] - damped)
            line[slot] = sample + damped * feedback
    for delay in (0.0051, 0.0017):
        line = [0.0] * frames(delay * size)
        for i, sample in enumerate(echoes):
            slot = i % len(line)
            echoes[i] = line[slot] - 0.6 * sample
            line[slot] = sample + 0.6 * echoes[i]
    return mix((0, 1, dry), (0, wet, echoes))


def trim(sound):
    """Drops the inaudible end."""
    floor = max(map(abs, sound)) / 500
    last = next(i for i in reversed(range(len(sound))) if abs(sound[i]) > floor)
    return fade(sound[:last], 0, 0.01)


def wrap(sound, length):
    """Makes a seamless loop: whatever rings on past `length` is laid over the beginning."""
    return mix((0, 1, sound[: frames(length)]), (0, 1, sound[frames(length) :]))
