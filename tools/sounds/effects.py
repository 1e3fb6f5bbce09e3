"""The sound effects. Like the music they are in C major, so any of them can fall on any bar."""

from .synth import air, bell, glide, keys, marimba, mix, room, run, trim

CONNECT_SCALE = "C5 D5 E5 F5 G5 A5 B5 C6".split()
COMBO_RUNS = {
    4: "C5 E5 G5",
    5: "E5 G5 C6",
    6: "E5 G5 C6 E6",
    7: "E5 G5 C6 E6 G6",
    8: "C5 E5 G5 C6 E6 G6",
    9: "C5 E5 G5 C6 E6 G6 C7",
}


def dry(*parts):
    return trim(mix(*parts))


def ringing(*parts):
    return trim(room(mix(*parts), wet=0.35, ring=0.8))


def combo(pitches):
    """A quick climb that lands on a bell over a soft chord."""
    *climb, top = pitches.split()
    landing = 0.06 * len(climb)
    return ringing(
        *run(marimba, " ".join(climb), 0.06, 0.35, gain=0.8),
        (landing, 1, bell(top)),
        *run(keys, "C4 G4 E5", 0.01, 0.8, start=landing, gain=0.05 * len(climb)),
    )


def win():
    return ringing(
        *run(marimba, "G4 C5 E5 G5", 0.09, 0.4),
        (0.42, 0.9, bell("A5", 0.5)),
        (0.60, 0.9, bell("B5", 0.5)),
        (0.78, 1.0, bell("C6", 1.5)),
        *run(keys, "F3 C4 A4", 0.01, 0.5, start=0.42, gain=0.35),
        *run(keys, "C3 G3 E4 C5", 0.015, 1.6, start=0.78, gain=0.4),
        *run(bell, "E6 G6 C7", 0.08, 0.7, start=0.95, gain=0.22),
    )


def rainbow():
    """A sweep up the scale as the bow is drawn, left hanging on the dominant for the win to answer."""
    return ringing(
        (0, 0.4, air(500, 4500, 0.8)),
        *run(keys, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6", 0.055, 0.7, gain=0.5),
        *run(keys, "G3 D4 B4", 0.015, 1.2, start=0.66, gain=0.4),
        *run(bell, "G6 D6 B6 G6 D7", 0.13, 0.6, start=0.66, gain=0.3),
    )


def failure():
    return ringing(*run(keys, "E5 D5 C5", 0.2, 0.6), *run(keys, "A4 E4 C4 A3", 0.02, 1.4, start=0.62, gain=0.55))


def bomb():
    return ringing(
        (0, 1, glide("C4", "C2", 0.55)),
        (0, 0.5, glide("G4", "C3", 0.25)),
        (0, 0.9, air(1800, 140, 0.6, swell=0.01)),
        *run(bell, "G6 E6 C6", 0.06, 0.3, start=0.12, gain=0.07),
    )


def shuffle():
    flicks = [(0.06 * i, 0.6, air(1200 + 160 * i, 2400, 0.07, swell=0.2)) for i in range(8)]
    return ringing(*flicks, *run(marimba, "C5 G5 D5 A5 E5 C6 G5 E6", 0.06, 0.2, gain=0.5))


def effects():
    """Yields (file name, peak in decibels, sound). What is played many times a second is short and quiet."""
    yield "click.ogg", -10, dry((0, 1, glide("C5", "G5", 0.07)), (0, 0.3, marimba("G5", 0.05)))
    yield "ui_pop_open.ogg", -10, dry((0, 0.8, glide("G4", "E5", 0.12)), (0.07, 1, glide("C5", "C6", 0.2)))
    yield "ui_pop_close.ogg", -12, dry((0, 0.8, glide("C6", "G5", 0.1)), (0.06, 1, glide("G5", "C5", 0.16)))
    yield "selectfasle.ogg", -9, dry(*run(marimba, "E4 C4", 0.1, 0.2))

    for number, pitch in enumerate(CONNECT_SCALE, 1):
        yield f"connect_{number}.mp3", -9, dry((0, 1, marimba(pitch)), (0, 0.3, bell(pitch, 0.45)))
    for number, pitches in COMBO_RUNS.items():
        yield f"combo_{number}.mp3", -8 + (number - 4) / 2, combo(pitches)

    yield "node_destroy.mp3", -12, dry((0, 1, glide("G4", "C6", 0.085)), (0, 0.25, air(3000, 1500, 0.04, swell=0.1)))
    yield "appear.mp3", -9, ringing((0, 0.35, air(700, 4000, 0.3)), *run(bell, "G5 C6 D6 G6", 0.045, 0.45))
    yield "bomb.mp3", -3, bomb()
    yield "rocket.mp3", -6, ringing((0, 1, air(350, 4200, 0.6, swell=0.25)), (0, 0.45, glide("C3", "G5", 0.6)))
    yield "shuffle.mp3", -9, shuffle()
    yield "reachtarget.mp3", -8, ringing(*run(bell, "G5 C6", 0.09, 0.7), (0.09, 0.4, bell("E6", 0.7)))
    yield "step_residue.mp3", -14, dry((0, 1, marimba("A4", 0.16)), (0.14, 0.7, marimba("A4", 0.22)))
    yield "rainbow.mp3", -7, rainbow()
    yield "win.mp3", -3, win()
    yield "failure.mp3", -7, failure()

    yield "pp_fly.mp3", -18, dry((0, 0.7, bell("E6", 0.05)), (0.025, 1, bell("A6", 0.11)))
    yield "trophy_fly.mp3", -22, dry((0, 1, air(900, 3200, 0.2)))
    yield "trophy_collect.mp3", -16, dry((0, 1, bell("C6", 0.22)), (0.02, 0.5, bell("G6", 0.2)))
    yield "rankingup.mp3", -9, ringing(*run(marimba, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6", 0.075, 0.3), (0, 0.3, air(400, 3000, 0.9)))
    yield "rankingsure.mp3", -7, ringing((0, 1.2, glide("C4", "C3", 0.2)), *run(bell, "C5 G5 C6 E6", 0.02, 0.8, gain=0.5))
    yield "lottery_1.mp3", -18, dry((0, 1, marimba("G5", 0.035)), (0, 0.3, air(2600, 2000, 0.015, swell=0.15)))
    yield "lottery_2.mp3", -6, ringing(*run(bell, "C6 G5 C6 E6 G6", 0.07, 0.6), *run(keys, "C4 G4 E5", 0.01, 0.9, 0.28, 0.4))
    yield "RewardClick.mp3", -8, ringing((0, 0.9, glide("C4", "C5", 0.12)), *run(bell, "E5 G5 D6 E6", 0.05, 0.5, 0.04, 0.7))
