"""The phone, the laptop, winning and losing."""

import numpy as np

from dsp import bandpass, clock, fade, in_room, mix, samples, swell

from .materials import bubble, knock, noise, swept_noise, tune


def _line_tone(random, seconds):
    """The exchange's 425 Hz, purring through a small earpiece."""
    turns = 2 * np.pi * clock(seconds)
    tone = np.tanh(1.8 * np.sin(425 * turns) * (0.7 + 0.3 * np.sin(25 * turns)))
    return fade(bandpass(tone, 350, 3000) + 0.02 * noise(random, seconds, 400, 3200), 0.015, 0.04)


def ringing(random):
    """Two rings, over before a call connects at three seconds."""
    rings = [(start, 1, _line_tone(random, 0.95)) for start in (0.1, 1.7)]
    return mix((0, 0.5, knock(random, 900, 0.006)), *rings)


def hang_up(random):
    pips = [(0.14 + 0.26 * pip, 0.6, _line_tone(random, 0.15)) for pip in range(3)]
    return mix((0, 1, knock(random, 520, 0.014)), *pips)


def post(random):
    """A press, and the advert flies off."""
    return mix(
        (0, 0.7, knock(random, 750, 0.01)),
        (0.02, 0.7, swept_noise(random, 0.38, (0, 450), (0.38, 4200), octaves=0.35) * swell(0.38)),
        (0.3, 0.6, bubble(700)),
        (0.32, 0.8, in_room(tune("kalimba", (0, 0.2, 81), (0.07, 0.35, 86)), 0.6, 0.2)),
    )


def new_mail(random):
    chime = tune("vibraphone", (0, 0.2, 81), (0.11, 0.2, 78), (0.22, 0.6, 86))
    return in_room(mix((0, 0.4, bubble(520)), (0.02, 1, chime)), 0.8, 0.2)


def win(_random):
    """The first notes of Ummu's theme, running on up to the top."""
    run = [(0, 0.2, 79), (0.2, 0.1, 76), (0.3, 0.1, 79), (0.4, 0.2, 84), (0.6, 0.1, 86), (0.7, 0.8, 88)]
    strum = [(0.7 + 0.02 * string, 0.9, pitch) for string, pitch in enumerate([60, 64, 67, 72])]
    band = mix(
        (0, 1, tune("marimba", *run)),
        (0, 0.45, tune("glockenspiel", *run)),
        (0, 0.7, tune("ukulele", *strum)),
        (0, 0.5, tune("upright-bass", (0.4, 0.25, 43), (0.7, 0.7, 48))),
    )
    return fade(in_room(band, 1, 0.25)[: samples(2.4)], 0, 0.7)


def lose(_random):
    """The same notes in the minor, giving up."""
    sigh = [(0, 0.26, 67), (0.3, 0.13, 63), (0.45, 0.13, 67), (0.6, 0.3, 62), (0.95, 0.65, 60)]
    band = mix(
        (0, 0.8, tune("clarinet", *sigh)),
        (0, 0.6, tune("bassoon", (0, 0.55, 56), (0.6, 0.3, 55), (0.95, 0.65, 51))),
        (0, 0.8, tune("pizzicato", (0, 0.3, 44), (0.6, 0.3, 43), (0.95, 0.5, 36))),
    )
    return in_room(band, 0.9, 0.2)
