shared_by_stages vec3 place;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main() {
    place = position - eye;
    gl_Position = projection * vec4(place, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D relief; // the normal's x and z, farmland, openness to the sky
uniform vec4 pictureFit;
uniform vec4 reliefFit;
uniform vec4 rockAndSnowLine;

const vec2 FIELD_METRES = vec2(150.0, 95.0);

vec3 patchwork(vec3 grass, vec2 world, float range) {
    vec2 at = vec2(world.x * 0.94 + world.y * 0.34, world.y * 0.94 - world.x * 0.34) / FIELD_METRES;
    at.x += fract(floor(at.y) * 0.618);
    float luck = hash(floor(at));
    vec3 crop = luck < 0.24 ? vec3(0.86, 0.74, 0.36) : luck < 0.42 ? vec3(0.6, 0.7, 0.27)
        : luck < 0.56 ? vec3(0.6, 0.46, 0.3) : luck < 0.76 ? vec3(0.35, 0.55, 0.23) : grass;
    float furrow = abs(fract(fract(luck * 7.0) < 0.5 ? at.x * 44.0 : at.y * 28.0) - 0.5) - 0.25;
    crop *= 1.0 + furrow * 0.34 * ramp(420.0, 60.0, range);
    vec2 toEdge = (0.5 - abs(fract(at) - 0.5)) * FIELD_METRES;
    return mix(grass * 0.78, crop, saturate((min(toEdge.x, toEdge.y) - 2.0) / (0.5 + range * 0.004) + 0.5));
}

void main() {
    float range = length(place);
    vec3 world = place + eye;
    vec4 paint = texture(picture, world.xz * pictureFit.xy + pictureFit.zw);
    vec4 shape = texture(relief, world.xz * reliefFit.xy + reliefFit.zw);
    vec2 slope = shape.xy * 2.0 - 1.0;
    vec3 normal = vec3(slope.x, sqrt(saturate(1.0 - dot(slope, slope))), slope.y);
    vec3 colour = paint.rgb;
    float broad = noise(world.xz * 0.035) - 0.5;
    float fine = 0.0;
#ifndef SIMPLE
    float near = ramp(90.0, 10.0, range);
    fine = (noise(world.xz * 0.21) - 0.5) * ramp(900.0, 100.0, range) + (noise(world.xz * 1.9) - 0.5) * near * 0.8;
#endif
#ifdef FARMED
    colour = mix(colour, patchwork(colour, world.xz, range), ramp(0.4, 0.6, shape.z));
#endif
    float strata = abs(fract(world.y * 0.055 + broad * 0.5) - 0.5);
    float rock = ramp(0.8, 0.75, normal.y + broad * 0.1 + fine * 0.04) * ramp(0.5, 1.0, paint.a);
    colour = mix(colour, rockAndSnowLine.rgb, rock);
    colour *= 1.0 + broad * 0.09 + fine * 0.1 + (strata - 0.25) * 0.3 * ramp(0.85, 0.7, normal.y);
    float snow = ramp(0.0, 14.0, world.y - rockAndSnowLine.w + broad * 70.0 + fine * 12.0 + (normal.y - 0.8) * 160.0);
#ifdef WEATHERED
    snow = max(snow, snowCover * ramp(0.72, 0.9, normal.y + broad * 0.25 + fine * 0.1));
#endif
    colour = mix(colour, SNOW * 0.94, snow);
#ifdef WEATHERED
    colour *= 1.0 - WET_DARKENING * wetness * saturate(normal.y);
#endif

    // Slopes are shaded more strongly than things are, so that the relief reads from the air.
    float sun = saturate(lightDirection.y + (dot(normal, lightDirection) - lightDirection.y) * 1.6 + 0.1);
    vec3 light = ambientOn(normal) * (0.6 + 0.8 * shape.w) + lightColour * (sun * sunlitAt(place, normal));
    pixel = vec4(mix(colour * (light + beamsOn(place, normal)), fogColour(place / range), fogAt(range)), 1.0);
}
#endif
