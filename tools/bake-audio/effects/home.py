"""Ummu's room, mornings and evenings."""

from dsp import curve, decay, fade, in_room, mix, swell

from .materials import bubble, bubbles, burst, clink, crackle, cry, knock, mouth, noise, swept_noise


def alarm(random):
    """A wind-up clock: one hammer between two bells, in two fits."""
    strikes = []
    for fit in (0, 0.95):
        for blow in range(15):
            start = fit + blow / 21 + random.uniform(0, 0.003)
            strikes.append((start, random.uniform(0.7, 1), clink(1480 if blow % 2 else 1790, 0.11)))
            strikes.append((start, 0.6, knock(random, 620, 0.006)))
    return in_room(mix(*strikes), 0.35, 0.2)


def brushing(random):
    """Six strokes, brighter going in than coming out."""

    def stroke(centre):
        bristles = swept_noise(random, 0.17, (0, 0.8 * centre), (0.17, 1.2 * centre), octaves=0.45)
        cheek = mouth(noise(random, 0.17, 400, 4000), (centre / 3.5, 1), (centre / 2, 0.6))
        return (bristles + 0.6 * crackle(random, 0.17, 1500, 2000, 7000) + 0.6 * cheek) * swell(0.17)

    return mix(*((0.15 * n, random.uniform(0.8, 1), stroke(2700 if n % 2 else 3800)) for n in range(6)))


def sneeze(random):
    """Ha... ha... tchi!"""

    def gasp(seconds, pitch):
        folds = cry(random, seconds, (0, pitch), (seconds, 1.3 * pitch))
        breath = noise(random, seconds, 500, 5000)
        voiced = folds * curve(seconds, (0, 0), (seconds / 3, 0.1), (seconds, 0.8))
        return fade(mouth(voiced + breath, (900, 1), (1400, 0.8), (2900, 0.3)), seconds / 2, 0.04)

    folds = cry(random, 0.3, (0, 480), (0.08, 430), (0.3, 250), roughness=0.02)
    vowel = mouth(folds + 0.7 * noise(random, 0.3, 1500, 6000), (400, 0.6), (2500, 1), (3300, 0.8))
    blast = swept_noise(random, 0.3, (0, 4600), (0.3, 2800)) * decay(0.3, 0.07, 0.006)
    whole = mix(
        (0, 0.25, gasp(0.22, 270)),
        (0.32, 0.45, gasp(0.3, 320)),
        (0.74, 1, blast),
        (0.82, 0.8, vowel * decay(0.3, 0.11, 0.015)),
    )
    return in_room(whole, 0.35, 0.2)


def bath(random):
    """A dipper in the tub, two pourings over the head, and the drips."""

    def pour():
        water = noise(random, 1.1, 500, 6000) + crackle(random, 1.1, 900, 900, 7000)
        return (0.7 * water + bubbles(random, 1.1, 220, 500, 3200)) * decay(1.1, 0.33, 0.05)

    scoop = bubbles(random, 0.35, 22, 220, 700) * swell(0.35)
    drips = [(start, 0.3, bubble(random.uniform(800, 1400))) for start in (2.35, 2.6, 2.95)]
    whole = mix(
        (0, 0.3, burst(random, 0.05, 300, 2500, attack=0.01)),
        (0, 0.5, scoop),
        (0.3, 1, pour()),
        (1.15, 0.45, scoop),
        (1.45, 0.9, pour()),
        *drips,
    )
    return in_room(whole, 0.7, 0.35)


def plop(random):
    """Something dropped into a pot, and the drops that follow it."""
    drops = [(start, 0.25, bubble(random.uniform(900, 1500))) for start in (0.17, 0.22, 0.3)]
    splash = burst(random, 0.025, 800, 5000, attack=0.004)
    return in_room(mix((0, 0.15, clink(1250, 0.03)), (0.1, 1, bubble(330)), (0.1, 0.35, splash), *drops), 0.3, 0.15)


def boil(random):
    """Two seconds at the boil, under a lid that will not lie still."""
    water = (bubbles(random, 2, 170, 180, 900) + 0.12 * noise(random, 2, 1500, 6000)) * swell(2)
    rattles = [(0.1 + n / 6, random.uniform(0.2, 0.4), clink(random.uniform(1000, 1150), 0.03)) for n in range(11)]
    return in_room(mix((0, 1, water), *rattles), 0.3, 0.15)
