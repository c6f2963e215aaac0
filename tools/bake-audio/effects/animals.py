"""Bulla, her mice and the neighbour's rooster."""

from dsp import curve, fade, in_room, mix, sine, swell

from .materials import burst, buzz, clink, crackle, cry, mouth, thump, whoosh, wobble


def paw_catch(random):
    return mix(
        (0, 0.35, whoosh(random, 0.1, 700, 2600)),
        (0.07, 1, thump(150, 0.035)),
        (0.07, 0.8, burst(random, 0.025, 250, 1600, attack=0.002)),
        (0.09, 0.25, crackle(random, 0.13, 500, 2000, 6000) * swell(0.13)),
    )


def mouse_hit(random):
    def squeak(seconds, top):
        pitch = curve(seconds, (0, 0.7 * top), (0.3 * seconds, top), (seconds, 0.62 * top))
        return buzz(pitch * (1 + 0.03 * sine(curve(seconds, (0, 55), (seconds, 35)))), 2.2) * swell(seconds) ** 0.6

    return mix(
        (0, 0.9, thump(260, 0.02)),
        (0, 0.5, burst(random, 0.008, 600, 3000)),
        (0.02, 0.55, squeak(0.1, 3300)),
        (0.15, 0.45, squeak(0.2, 2900)),
    )


def rooster(random):
    """Ku-ku-ru-yuuuk."""

    def syllable(seconds, *pitches):
        throat = cry(random, seconds, *pitches, roughness=0.022)
        rasp = 1 + 0.35 * sine(curve(seconds, *pitches) / 2) + 0.25 * wobble(random, seconds, 90)
        return fade(mouth(throat * rasp, (1250, 1), (1900, 0.9), (2900, 0.6), (3900, 0.2)), 0.02, seconds / 3)

    crow = mix(
        (0, 0.6, syllable(0.15, (0, 400), (0.05, 530), (0.15, 500))),
        (0.2, 0.75, syllable(0.2, (0, 480), (0.05, 640), (0.2, 600))),
        (0.44, 0.8, syllable(0.2, (0, 500), (0.06, 600), (0.2, 570))),
        (0.67, 1, syllable(1.15, (0, 520), (0.08, 700), (0.3, 720), (0.8, 660), (1.0, 570), (1.15, 390))),
    )
    return in_room(crow, 0.8, 0.25)


def cat_toy(random):
    """A feather on a stick, there and back, with a little bell."""
    jingles = [
        (swing + random.uniform(0, 0.2), random.uniform(0.1, 0.3), clink(random.choice([2650, 3120, 3480]), 0.04))
        for swing in (0.12, 0.44)
        for _ in range(6)
    ]
    return mix((0, 1, whoosh(random, 0.28, 450, 1900)), (0.32, 0.8, whoosh(random, 0.28, 400, 1500)), *jingles)


def cat_slap(random):
    """One swipe and a short, offended meow."""
    seconds = 0.48
    throat = cry(random, seconds, (0, 520), (0.12, 760), (0.28, 700), (seconds, 440))
    opening = curve(seconds, (0, 0), (0.1, 0), (0.2, 1), (seconds, 0))
    closing = curve(seconds, (0, 0), (0.24, 0), (0.4, 1))
    meow = (
        mouth(throat, (600, 0.7), (2900, 1)) * (1 - opening) * (1 - closing)
        + mouth(throat, (1400, 1), (2200, 0.8)) * opening
        + mouth(throat, (600, 1), (1050, 0.7)) * closing * 0.7
    )
    return mix(
        (0, 0.3, whoosh(random, 0.12, 800, 3000)),
        (0.1, 1, burst(random, 0.018, 700, 4500)),
        (0.1, 0.6, thump(210, 0.022)),
        (0.2, 0.55, fade(meow, 0.06, 0.16)),
    )
