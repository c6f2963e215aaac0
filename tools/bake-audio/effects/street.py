"""Out of doors."""

import numpy as np

from dsp import clock, curve, decay, fade, in_room, lowpass, mix, sine, swell

from .materials import bubble, buzz, clink, crackle, mouth, noise, wobble
from .steps import on_pavement


def _horn(seconds, *pitches):
    reeds = sum(buzz(curve(seconds, (0, 0.94 * pitch), (0.03, pitch))) for pitch in pitches)
    return fade(mouth(reeds, (800, 1), (1900, 0.7)), 0.012, 0.03)


def _engine(random, seconds, brightness, *firings):
    """Firings a second, as (time, rate) points."""
    rate = curve(seconds, *firings) * (1 + 0.02 * wobble(random, seconds, 25))
    clatter = noise(random, seconds, 300, 2.5 * brightness) * (0.5 + 0.5 * sine(rate)) ** 4
    return lowpass(buzz(rate, 0.6), brightness) + 0.45 * clatter


def _birdsong(random, pitch, notes, bend):
    def chirp():
        seconds, start = random.uniform(0.06, 0.11), pitch * random.uniform(0.94, 1.06)
        contour = curve(seconds, (0, start), (seconds / 3, 1.15 * start), (seconds, bend * start))
        return buzz(contour, 3.5) * swell(seconds)

    return mix(*((0.125 * note, random.uniform(0.6, 1), chirp()) for note in range(notes)))


def commute(random):
    """A walk beside the road, and a scooter that overtakes."""
    walk = [(0.1 + 0.38 * step, random.uniform(0.8, 1), on_pavement(random)) for step in range(8)]
    scooter = _engine(random, 2.6, 1300, (0, 92), (1.1, 96), (1.5, 76), (2.6, 72)) * swell(2.6) ** 2
    hoots = [(start, 0.4, _horn(0.11, 520)) for start in (1.0, 1.17)]
    traffic = fade(noise(random, 3.2, 90, 900), 0.4, 0.8)
    return in_room(mix(*walk, *hoots, (0.3, 0.55, scooter), (0, 0.25, traffic)), 0.4, 0.15)


def bus(random):
    """The doors hiss, two hoots, and an old diesel pulls away."""
    diesel = _engine(random, 2.4, 650, (0, 30), (0.5, 32), (1.4, 62), (1.6, 45), (2.4, 60))
    return mix(
        (0, 0.4, noise(random, 0.6, 2200, 7000) * decay(0.6, 0.17, 0.012)),
        (0, 0.8, fade(diesel, 0.2, 0.9)),
        (0.5, 0.9, _horn(0.14, 311, 392)),
        (0.72, 0.9, _horn(0.26, 311, 392)),
    )


def park(random):
    """Leaves, three kinds of bird and a bicycle bell."""
    leaves = noise(random, 3.6, 500, 4500) * (1 + 0.5 * wobble(random, 3.6, 3)) + crackle(random, 3.6, 300, 2000, 7000)
    whole = mix(
        (0, 0.16, fade(leaves, 0.6, 1.1)),
        (0.15, 0.9, _birdsong(random, 2900, 4, 0.7)),
        (0.9, 0.6, _birdsong(random, 1750, 2, 1.4)),
        (1.3, 0.4, _birdsong(random, 4100, 6, 0.85)),
        (2.3, 0.75, _birdsong(random, 2800, 3, 0.7)),
        (2.85, 0.4, _birdsong(random, 1800, 2, 1.4)),
        *((1.9 + 0.055 * strike, 0.15, clink(2350, 0.13)) for strike in range(4)),
    )
    return in_room(whole, 0.9, 0.25)


def night_ambience(random):
    """Drizzle, crickets, a dripping gutter, frogs in the ditch and a house gecko. It is played every 29 seconds."""
    seconds = 29
    time = clock(seconds)

    def cricket(pitch, chirps_per_second):
        rhythm = np.cumsum(chirps_per_second * (1 + 0.08 * wobble(random, seconds, 1))) * time[1]
        pulses = np.sin(np.pi * 12 * rhythm) ** 2 * (rhythm % 1 < 4 / 12)
        return np.sin(2 * np.pi * pitch * time) * pulses * (1 + 0.7 * wobble(random, seconds, 0.3))

    def frog():
        pitch = random.uniform(48, 62)
        croak = mouth(buzz(curve(0.22, (0, pitch), (0.22, 1.2 * pitch)), 0.2), (560, 1), (1250, 0.4))
        return lowpass(croak, 1500) * swell(0.22)

    drizzle = noise(random, seconds, 250, 2600) + 0.9 * crackle(random, seconds, 110, 900, 4500)
    whole = mix(
        (0, 0.24, drizzle * (1 + 0.25 * wobble(random, seconds, 0.25))),
        (0, 0.3, cricket(4150, 2.3)),
        (0, 0.17, cricket(3600, 1.7)),
        *((start + random.uniform(0, 0.9), 0.3, bubble(random.uniform(750, 1200))) for start in range(1, 27, 2)),
        *((start + 0.42 * croak, 0.45, frog()) for start in (4, 11.5, 22.5) for croak in range(3)),
        *((16.5 + 0.17 * n, 0.5 * 0.87**n, noise(random, 0.04, 1900, 3200) * swell(0.04)) for n in range(6)),
    )
    return fade(in_room(whole, 0.9, 0.4)[: len(time)], 1.2, 1.2)
