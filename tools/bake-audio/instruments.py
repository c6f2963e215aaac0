"""Turns notes into dry mono sound: most instruments come from the sound font, the bronze ones are modelled."""

import os
import subprocess
import tempfile
from pathlib import Path

import numpy as np

import midi
from dsp import RATE, clock, decay, fade, samples

SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
RELEASE_SECONDS = 3

# Bank and program.
SAMPLED = {
    "piano": (0, 0),
    "electric-piano": (0, 4),
    "celesta": (0, 8),
    "glockenspiel": (0, 9),
    "vibraphone": (0, 11),
    "marimba": (0, 12),
    "xylophone": (0, 13),
    "accordion": (0, 21),
    "nylon-guitar": (0, 24),
    "jazz-guitar": (0, 26),
    "clean-guitar": (0, 27),
    "upright-bass": (0, 32),
    "electric-bass": (0, 33),
    "violin": (0, 40),
    "cello": (0, 42),
    "pizzicato": (0, 45),
    "harp": (0, 46),
    "strings": (0, 48),
    "slow-strings": (0, 49),
    "trombone": (0, 57),
    "muted-trumpet": (0, 59),
    "bassoon": (0, 70),
    "clarinet": (0, 71),
    "flute": (0, 73),
    "pan-flute": (0, 75),
    "ocarina": (0, 79),
    "kalimba": (0, 108),
    "steel-drums": (0, 114),
    "ukulele": (8, 24),
    "mandolin": (16, 25),
    "drums": (midi.DRUM_BANK, 0),
    "brushes": (midi.DRUM_BANK, 40),
}

# Seconds of ringing after a note's end, and the partials: (ratio to the pitch, level, decay time, beats a second).
BRONZE = {
    "saron": (0.35, [(1, 1, 0.9, 4.5), (2, 0.12, 0.5, 3), (2.76, 0.25, 0.2, 6), (5.4, 0.1, 0.05, 0)]),
    "gong": (2.5, [(1, 1, 2.2, 1.8), (2, 0.7, 1.6, 2.6), (2.98, 0.25, 0.9, 3.4), (4.2, 0.08, 0.35, 0)]),
}


def play(instrument, notes):
    seconds = max(note.end for note in notes) + RELEASE_SECONDS
    if instrument in BRONZE:
        return _strike(notes, *BRONZE[instrument], seconds)
    return fade(_sample(notes, *SAMPLED[instrument], seconds), 0, 1)


def _strike(notes, ringing, partials, seconds):
    """Bronze is tuned in pairs, a little apart, so that every note shimmers."""
    sound = np.zeros(samples(seconds))
    for note in notes:
        length = note.end - note.start + ringing
        turns = 2 * np.pi * clock(length)
        pitch = 440 * 2 ** ((note.pitch - 69) / 12)
        tone = sum(
            (np.sin(turns * pitch * ratio) + 0.3 * np.sin(turns * (pitch * ratio + beats)))
            * level
            * decay(length, time, attack=1 / pitch)
            for ratio, level, time, beats in partials
        )
        start = samples(note.start)
        sound[start : start + len(tone)] += fade(tone, 0, ringing) * (note.velocity / 127) ** 2
    return sound


def _sample(notes, bank, program, seconds):
    with tempfile.TemporaryDirectory() as folder:
        source, output = Path(folder) / "part.mid", Path(folder) / "part.raw"
        source.write_bytes(midi.write(notes, bank, program, seconds))
        command = ["fluidsynth", "-niq", "--reverb=0", "--chorus=0", f"--sample-rate={RATE}"]
        command += ["-T", "raw", "-O", "float", "-F", output, SOUND_FONT, source]
        subprocess.run(command, check=True)
        return np.fromfile(output, "<f4").reshape(-1, 2).mean(axis=1, dtype=float)[: samples(seconds)]
