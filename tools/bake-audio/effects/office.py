"""Things at Sinar Senja."""

import numpy as np

from dsp import RATE, curve, fade, in_room, mix, swell

from .materials import (
    bubbles,
    burst,
    clink,
    crackle,
    cry,
    knock,
    modes,
    mouth,
    noise,
    swept_noise,
    thump,
    whoosh,
    wobble,
)


def click(random):
    """A round little switch, down and up."""
    return mix(
        (0, 1, knock(random, 1150, 0.012)),
        (0, 0.7, thump(420, 0.016)),
        (0.055, 0.4, knock(random, 1600, 0.007)),
    )


def clock_tick(random):
    escapement = mix((0, 1, knock(random, 1750, 0.007)), (0.016, 0.45, knock(random, 2300, 0.004)))
    return in_room(mix((0, 1, escapement), (0, 0.6, modes((640, 1, 0.022), (1010, 0.5, 0.014)))), 0.2, 0.2)


def paper(random):
    """A page lifted, turned and laid down."""
    return mix(
        (0, 0.7, crackle(random, 0.2, 700, 1500, 8000) * swell(0.2)),
        (0.05, 0.8, whoosh(random, 0.3, 1400, 3800) * (1 + 0.5 * wobble(random, 0.3, 70))),
        (0.28, 0.8, burst(random, 0.025, 350, 4000, attack=0.003)),
        (0.28, 0.4, crackle(random, 0.13, 400, 1500, 6000) * swell(0.13)),
    )


def stamp(random):
    """Rubber on paper on a desk; the pens jump, and the stamp peels off."""
    whole = mix(
        (0, 0.3, knock(random, 820, 0.008)),
        (0.025, 1, thump(105, 0.055)),
        (0.025, 1, knock(random, 230, 0.045)),
        (0.025, 0.7, burst(random, 0.014, 600, 3800)),
        (0.085, 0.12, knock(random, 1900, 0.01)),
        (0.125, 0.07, knock(random, 2200, 0.008)),
        (0.3, 0.25, crackle(random, 0.07, 900, 900, 4000) * swell(0.07)),
        (0.35, 0.25, knock(random, 680, 0.01)),
    )
    return in_room(np.tanh(whole), 0.35, 0.2)


def typing(random):
    """Three seconds of words, so that it can follow itself."""
    keys, now = [], 0
    while now < 2.86:
        for letter in range(random.integers(3, 7), -1, -1):
            if now >= 2.86:
                break
            is_space = letter == 0
            pitch = 330 if is_space else random.uniform(620, 980)
            force = 1 if is_space else random.uniform(0.6, 1)
            keys.append((now, 0.4 * force, burst(random, 0.003, 2000, 7000)))
            keys.append((now + 0.008, force, knock(random, pitch, 0.02 if is_space else 0.013)))
            keys.append((now + 0.06, 0.3 * force, knock(random, 1.5 * pitch, 0.007)))
            now += random.uniform(0.14, 0.2) if is_space else random.uniform(0.07, 0.125)
    return in_room(mix(*keys), 0.2, 0.2)


def toilet_door(random):
    """The handle, a dry hinge, the door closing and the bolt."""
    slips_per_second = curve(0.6, (0, 45), (0.25, 150), (0.45, 230), (0.6, 110)) * (1 + 0.12 * wobble(random, 0.6, 30))
    slips = np.diff(np.floor(np.cumsum(slips_per_second) / RATE), prepend=0)
    hinge = np.convolve(slips, modes((610, 1, 0.006), (1130, 0.8, 0.005), (1870, 0.5, 0.004)))
    whole = mix(
        (0, 0.6, knock(random, 1100, 0.012)),
        (0.07, 0.35, clink(1650, 0.018)),
        (0.16, 0.45, fade(hinge, 0.12, 0.18)),
        (0.9, 1, knock(random, 140, 0.06)),
        (0.92, 0.5, knock(random, 1250, 0.01)),
        (1.17, 0.2, burst(random, 0.02, 2000, 6000, attack=0.02)),
        (1.25, 0.4, clink(2100, 0.016)),
    )
    return in_room(whole, 0.55, 0.3)


def flush(random):
    """The lever, the rush, the last gulps and the cistern starting to fill."""
    rush = swept_noise(random, 2.3, (0, 700), (0.4, 1500), (1.4, 900), (2.3, 400), octaves=1.1)
    rush *= 1 + 0.35 * wobble(random, 2.3, 16)
    whole = mix(
        (0, 0.5, knock(random, 700, 0.015)),
        (0.09, 0.4, knock(random, 300, 0.03)),
        (0.1, 1, fade(rush, 0.25, 1)),
        (0.25, 0.55, fade(bubbles(random, 2, 330, 300, 2200), 0.2, 0.6)),
        (1.7, 0.7, fade(bubbles(random, 0.9, 16, 130, 380), 0.1, 0.2)),
        (1.9, 0.12, noise(random, 1.3, 2800, 6000) * swell(1.3)),
    )
    return in_room(whole, 0.6, 0.3)


def treat(random):
    """Lunch is on Ummu: a cheer, tea poured, spoons on plates and glasses meeting."""

    def cheer(pitch):
        seconds = random.uniform(0.6, 0.85)
        folds = cry(random, seconds, (0, pitch), (0.15, 1.4 * pitch), (0.4, 1.35 * pitch), (seconds, pitch))
        size = (pitch / 200) ** 0.25
        return fade(mouth(folds, (580 * size, 1), (1900 * size, 0.9), (2700 * size, 0.4)), 0.1, 0.35)

    voices = [(random.uniform(0, 0.15), 0.33, cheer(pitch)) for pitch in (125, 148, 172, 215, 248, 285)]
    spoons = [
        (random.uniform(0.6, 2.1), random.uniform(0.15, 0.4), clink(random.uniform(1700, 3000), 0.025))
        for _ in range(11)
    ]
    tea = bubbles(random, 0.9, 130, 600, 1900) * swell(0.9)
    glasses = [(1.75, 0.8, clink(2093, 0.16)), (1.84, 0.6, clink(2637, 0.14))]
    return in_room(mix(*voices, *spoons, (0.75, 0.4, tea), (0.6, 0.5, knock(random, 380, 0.025)), *glasses), 0.6, 0.3)
