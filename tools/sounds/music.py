"""The background music: twenty-four slow bars in C major (tune, answer, bridge) that lead back into the first."""

import math

from .synth import air, bass, bell, keys, mix, pad, room, wrap

BEAT = 60 / 84
BAR = 4 * BEAT

# The bass note, the note it moves to late in the bar, and the voicing above them.
CHORDS = {
    "C": ("C2", "G2", "G3 C4 E4 G4"),
    "Dm": ("D2", "A2", "A3 C4 D4 F4"),
    "Em": ("E2", "B2", "G3 B3 E4 G4"),
    "F": ("F2", "C3", "A3 C4 F4 A4"),
    "G": ("G2", "D2", "G3 B3 D4 G4"),
    "Gsus": ("G2", "D2", "G3 C4 D4 G4"),
    "Am": ("A2", "E2", "A3 C4 E4 G4"),
}

# One bar a line: its chord, and its melody as pitch:beats with "-" for a rest.
SCORE = [
    ("C", "E5:1.5 G5:.5 D5:1 C5:1"),
    ("Am", "E5:3 -:1"),
    ("F", "A4:1 C5:.5 D5:.5 F5:1 E5:1"),
    ("G", "D5:3 -:1"),
    ("C", "E5:1.5 G5:.5 A5:1 G5:1"),
    ("Am", "E5:2 C5:2"),
    ("Dm", "D5:1.5 E5:.5 F5:1 A4:1"),
    ("G", "B4:3 -:1"),
    # The answer
    ("C", "E5:1.5 G5:.5 D5:1 C5:1"),
    ("Am", "E5:2 -:1 G5:1"),
    ("F", "A5:1.5 G5:.5 F5:1 C5:1"),
    ("Em", "E5:3 -:1"),
    ("Dm", "F5:1.5 E5:.5 D5:1 A4:1"),
    ("G", "B4:1 D5:1 G5:1 D5:1"),
    ("C", "C5:4"),
    ("C", "-:3 G4:1"),
    # The bridge
    ("F", "A4:2 C5:1 A5:1"),
    ("Em", "G5:3 E5:1"),
    ("Dm", "F5:2 A4:1 D5:1"),
    ("Am", "E5:3 -:1"),
    ("F", "A4:1 C5:1 F5:1 A5:1"),
    ("Em", "G5:2 E5:2"),
    ("Gsus", "D5:4"),
    ("G", "-:2 B4:1 D5:1"),
]
BRIDGE_STARTS = 16

# Broken chords as (beat, note of the voicing, gain); the bridge breathes more slowly.
FLOWING = [(0, 0, 1), (0.5, 1, 0.6), (1, 2, 0.8), (1.5, 3, 0.65), (2.5, 2, 0.7), (3, 1, 0.6), (3.5, 2, 0.5)]
SPARSE = [(0, 0, 1), (1, 2, 0.7), (2, 1, 0.75), (3, 3, 0.6)]


def bar_notes(number, chord, melody):
    """Yields (beat, gain, pan from -1 to 1, sound) for one bar."""
    root, passing, voicing = CHORDS[chord]
    voicing = voicing.split()
    in_bridge = number >= BRIDGE_STARTS

    yield 0, 0.34, 0, bass(root, 2.7 * BEAT)
    yield 2.5, 0.22, 0, bass(passing, 1.6 * BEAT)
    for pitch, pan in zip(voicing, (-0.6, 0.1, 0.6)):
        yield 0, 0.055, pan, pad(pitch, 1.3 * BAR)
    for beat, index, gain in SPARSE if in_bridge else FLOWING:
        yield beat, 0.24 * gain, -0.5 + 0.25 * index, keys(voicing[index])
    if not in_bridge:
        for beat in (1, 3):
            yield beat, 0.035, 0.5, air(5000, 4000, 0.09, swell=0.15)

    beat = 0
    for note in melody.split():
        pitch, beats = note.split(":")
        if pitch != "-":
            yield beat, 0.36, 0.15, bell(pitch, 1 + float(beats) * BEAT)
        beat += float(beats)


def music():
    """Returns the left and right channels of the loop."""
    notes = [
        (number * BAR + beat * BEAT, gain, pan, sound)
        for number, (chord, melody) in enumerate(SCORE)
        for beat, gain, pan, sound in bar_notes(number, chord, melody)
    ]

    def channel(side, room_size):
        panned = [(start, gain * math.sqrt((1 + side * pan) / 2), sound) for start, gain, pan, sound in notes]
        return wrap(room(mix(*panned), wet=0.4, ring=2, size=room_size), len(SCORE) * BAR)

    return channel(-1, 1.5), channel(1, 1.63)
